namespace Vrel.Tutorial;

/// <summary>
/// Holds a later tutorial back until its moment. A tutorial that did the waiting itself would keep the back key off.
/// </summary>
internal sealed class TutorialCue(TutorialController tutorial, Func<bool> isMoment) : Component
{
    /// <summary>Puts a tutorial behind the main one, a player level and a quiet moment.</summary>
    public static Node Behind(int level, Func<bool> isMoment, Node tutorial)
    {
        var controller = tutorial.Require<TutorialController>();
        var cue = Group("Cue", tutorial.Hidden()).With(new TutorialCue(controller, isMoment));
        return Group("Gate", cue.Hidden()).With(new UI_LockedUntil { unlockedAtLevel = level, uiToUnlock = [cue] });
    }

    protected override void OnUpdate()
    {
        if (tutorial.TutorialCompleted)
        {
            Enabled = false;
        }
        else if (MainTutorial.IsCompleted && IsQuiet() && isMoment())
        {
            Enabled = false;
            PopupTurns.Take(this, () => !tutorial.TutorialCompleted, () => tutorial.Node.Active = true);
        }
    }

    private static bool IsQuiet() => !Modal.AnyOpen && !UI_LoadingPopup.Instance.IsShown && !PopupTurns.IsBusy;
}
