/*
 * Runs a battle from a fixed cast and an optional level, with the result shown locally. Build
 * links the manager and the cast to each other. OnStart hands any opening dialogue to its view,
 * and WaitToStartCombat holds the fight back until that view is closed. CompleteLevel then only
 * plays the music and shows the victory canvas.
 */
using System.Collections;

namespace Vrel.Combat;

/// <summary>
/// A battle that the backend hears nothing of: no report, no reward, and a victory screen of its own.
/// </summary>
public sealed class LocalCombatManager : CombatManager
{
    private Level? level;

    private static Wait dialogueWaitTime => Wait.RealSeconds(TIME_BETWEEN_DIALOGUE_AND_COMBAT);

    public static Node Build(LocalBattle cast, string region, Words title, Level? level = null)
    {
        var manager = new LocalCombatManager { level = level };
        // The cast reaches the formations through this link, so it is set before the nodes are
        // built.
        cast.combatManager = manager;
        return manager.Build(region, Kit.Number(title)).With(cast);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (preCombatDialogue is not null)
        {
            dialogueView.Initialize(preCombatDialogue);
        }
    }

    protected override void GetCombatDialogues() => GetDialoguesOf(level);

    protected override IEnumerator WaitToStartCombat(float minWaitTime)
    {
        yield return WaitForFormations(minWaitTime);
        if (preCombatDialogue is not null)
        {
            // The dialogue counts as finished when its view is hidden; a short pause in real time
            // follows.
            yield return Wait.Until(() => !dialogueView.Node.Active);
            yield return dialogueWaitTime;
        }

        // Combat may have been started during the waits, and must not start twice.
        if (!CombatStarted)
        {
            StartCombat();
        }
    }

    protected override void CompleteLevel()
    {
        PlayCombatEndMusic(victory: true);
        victoryCanvas.Active = true;
        ShowResultExtras(victoryCanvas, withMvp: true);
    }
}
