namespace Vrel.Campaign;

public sealed partial class JourneyModeView
{
    public static Node Build() => Kit.Screen<JourneyModeView>(
        "JourneysScreen", "scenes/backdrop", ("Home", "journeys"), view => view.Hide(), view =>
        [
            CardShelf.Build(out view.journeysContainer, InfoType.Journey, CardShelf.Hint(("Journey", "hint"))),
        ])
        .Do(screen => screen.Require<JourneyModeView>().journeyModePanel = screen);
}
