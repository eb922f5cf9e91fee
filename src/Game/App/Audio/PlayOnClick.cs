namespace Vrel.App;

/// <summary>Sounds the button on its node through the game's <see cref="AudioManager"/>.</summary>
public sealed class PlayOnClick(AudioClip clip) : Component
{
    // Wired, so that a screen that clears its button's listeners does not silence it.
    protected override void OnStart() =>
        Node.Require<Button>().Clicked.Wire(() => AudioManager.Instance.PlaySound(clip));
}
