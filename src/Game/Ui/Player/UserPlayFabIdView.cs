/*
 * Shows the id held by ServerUserData, or an empty label while there is none. SetText ignores the
 * signal it is given, so OnStart can pass null and a login signal leads to the same refresh.
 */
namespace Vrel.Ui;

/// <summary>A small label with the player's id.</summary>
public sealed class UserPlayFabIdView : Component
{
    private Label idText = null!;
    private ISignalBus? signalBus;

    public static Node Build() =>
        Kit.Caption(out var text).Named("PlayerId").With(new UserPlayFabIdView { idText = text });

    public void SetText(LoginSuccessfulSignal? signal) =>
        idText.Text = string.IsNullOrEmpty(ServerUserData.UserId) ? "" : $"ID: {ServerUserData.UserId}";

    protected override void OnStart() => SetText(null);

    /// <summary>
    /// The bus is null if nothing was injected, and then there is no subscription to drop.
    /// </summary>
    protected override void OnDestroy() => signalBus?.Unsubscribe<LoginSuccessfulSignal>(SetText);

    [Inject]
    private void Constructor(ISignalBus bus)
    {
        signalBus = bus;
        bus.Subscribe<LoginSuccessfulSignal>(SetText);
        idText.Text = "";
    }
}
