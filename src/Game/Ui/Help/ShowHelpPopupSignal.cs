/*
 * Carries the chosen help topic over the signal bus to HelpPopup.
 */
namespace Vrel.Domain.Signals;

public sealed class ShowHelpPopupSignal(InfoType infoType) : Signal
{
    public InfoType InfoType { get; set; } = infoType;
}
