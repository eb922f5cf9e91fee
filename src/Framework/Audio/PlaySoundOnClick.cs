namespace Helmbright.Audio;

/// <summary>Sounds the button on its node through the <see cref="IAudioManager"/>.</summary>
public sealed class PlaySoundOnClick(Sound sound) : Component
{
    [Inject] private readonly IAudioManager audioManager = null!;

    private Button? button;

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        button.Clicked.Add(Play);
    }

    protected override void OnDestroy() => button?.Clicked.Remove(Play);

    private void Play() => audioManager.PlaySound(sound);
}
