/*
 * Ties the clock to the node's active state: showing the menu pauses time and hiding it lets time
 * run again. Resume therefore only hides the node, and leaving is up to the action that Build
 * receives.
 */
namespace Vrel.Combat;

/// <summary>Stops the clock for as long as it is shown.</summary>
public sealed class PauseMenu : Component
{
    public static Node Build(Action leave) => Kit.Window<PauseMenu>(
        "PauseMenu", ("Battle", "paused"), 860, menu => menu.Resume(), menu =>
        [
            Kit.Body(("Battle", "leave_hint")),
            Row(32,
                Kit.Button("Leave", ("Battle", "leave"), Tone.Danger).OnClick(leave),
                Kit.Button("Resume", ("Battle", "resume")).OnClick(menu.Resume)).Padded(0, 12, 0, 0),
        ]);

    public void Resume() => Node.Active = false;

    protected override void OnEnable() => TimeManager.instance.Pause();

    protected override void OnDisable() => TimeManager.instance.UnPause();
}
