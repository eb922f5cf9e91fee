/*
 * Stands between the mission rows and the home screen by turning four static events of
 * IMissionView into presses of home screen buttons. Each handler passes its own button to Press,
 * which runs the button's Clicked handlers only while the button is interactable. The events are
 * static, so the component hears a row without holding a reference to it, and listens only between
 * OnEnable and OnDisable.
 */
namespace Vrel.Campaign;

/// <summary>Turns a mission row's go button into a press of the home screen's button for that place.</summary>
public sealed class MissionNavigationController(HomeScreen home) : Component
{
    /// <summary>
    /// The four buttons are read once, during construction, so the home screen must have its parts
    /// before this object is made.
    /// </summary>
    private readonly Button rosterButton = home.heroes.button;
    private readonly Button shopButton = home.shop.button;
    private readonly Button arenaButton = home.arena.button;
    private readonly Button friendsButton = home.friends.button;

    public void HandleMissionCompleteFight() => Press(arenaButton);

    public void HandleMissionGoRoster() => Press(rosterButton);

    public void HandleMissionOpenChest() => Press(shopButton);

    public void HandleMissionSendFriendCurrency() => Press(friendsButton);

    protected override void OnEnable()
    {
        IMissionView.OnMissionCompleteFight += HandleMissionCompleteFight;
        IMissionView.OnMissionGoRoster += HandleMissionGoRoster;
        IMissionView.OnMissionOpenChest += HandleMissionOpenChest;
        IMissionView.OnMissionSendFriendCurrency += HandleMissionSendFriendCurrency;
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a handler left on a static event would still press buttons
    /// and keep the home screen in memory.
    /// </summary>
    protected override void OnDisable()
    {
        IMissionView.OnMissionCompleteFight -= HandleMissionCompleteFight;
        IMissionView.OnMissionGoRoster -= HandleMissionGoRoster;
        IMissionView.OnMissionOpenChest -= HandleMissionOpenChest;
        IMissionView.OnMissionSendFriendCurrency -= HandleMissionSendFriendCurrency;
    }

    // A mission is no way around a lock.
    private static void Press(Button button)
    {
        if (button.Interactable)
        {
            button.Clicked.Invoke();
        }
    }
}
