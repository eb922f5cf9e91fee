/*
 * Runs the introductory battle's own rules on top of the normal combat events. The start of combat
 * shows the skip button and watches the heroes for a ready skill, which brings up the hint; a
 * special skill or the end of combat hides it. Finishing and skipping both store the seen flag
 * that IsDue reads.
 */
using Vrel.Domain.DataModels;

namespace Vrel.Combat;

/// <summary>The taste of battle that a new player gets before anything else, once.</summary>
public sealed partial class IntroBattleManager : Component
{
    public const string SceneName = "__IntroBattle";
    public const string FIRST_BATTLE_SEEN_KEY = DevicePrefsKeys.FIRST_BATTLE_SEEN_KEY;

    private Node skipButton = null!;
    private Node hint = null!;

    /// <summary>
    /// Anything other than a stored 1 counts as not yet seen.
    /// </summary>
    public static bool IsDue => Prefs.GetInt(FIRST_BATTLE_SEEN_KEY) != 1;

    public static void CheckAsSeen() => Prefs.SetInt(FIRST_BATTLE_SEEN_KEY, 1);

    public void Skip()
    {
        // Stored before leaving, because skipping does not wait for the combat to end.
        CheckAsSeen();
        CombatManager.Instance.GoBackHome();
    }

    protected override void OnStart()
    {
        // Leaves the first special skill to the player, at normal speed. These setters also store
        // both modes as off.
        Scenes.Find<CombatAutoMode>()?.EnableAutoMode(false);
        Scenes.Find<CombatSpeedMode>()?.EnableSpeedMode(false);
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the scene, so OnDisable has to remove each handler
        // added here.
        CombatManager.OnCombatEnd += HandleCombatEnd;
        CombatManager.OnCombatStart += HandleCombatStart;
        CombatManager.OnSpecialSkillStart += HideHint;
    }

    protected override void OnDisable()
    {
        CombatManager.OnCombatEnd -= HandleCombatEnd;
        CombatManager.OnCombatStart -= HandleCombatStart;
        CombatManager.OnSpecialSkillStart -= HideHint;
    }

    // The tutorial waits for the player's first real battle to start, and must not take this one for it.
    protected override void OnDestroy() => CombatManager.ForgetLastBattle();

    private void HandleCombatStart()
    {
        AudioManager.Instance.PlayMusic(AudioManager.Instance.bossBattleMusic);
        skipButton.Active = true;
        foreach (var hero in CombatManager.Instance.playerFormation.GetAllCharacters())
        {
            // A bar can still fill after the fight is over, and the hint must stay hidden then.
            hero.OnSpecialSkillReady += () => hint.Active = !CombatManager.CombatFinished;
        }
    }

    private void HandleCombatEnd()
    {
        CheckAsSeen();
        skipButton.Active = false;
        hint.Active = false;
    }

    private void HideHint(CharacterIA attacker) => hint.Active = false;
}
