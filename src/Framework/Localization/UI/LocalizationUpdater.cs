using System.Collections;

namespace Helmbright.Localization.UI;

/// <summary>Offers a routine that refreshes the <see cref="LocalizableText"/> beside it a frame later.</summary>
public sealed class LocalizationUpdater : Component
{
    public IEnumerator WaitOneFrameAndUpdateText()
    {
        yield return null;
        Node.Require<LocalizableText>().UpdateLabel();
    }
}
