using System.Collections;

namespace Vrel.Combat;

// A special skill of the player's holds the battle still: first for its cut-in, then for the swing itself.
public partial class CombatManager
{
    public const string SpecialSkillStateName = "Special Skill";

    private const int SpotlightOrder = 99;
    private const float LongestWaitForSwing = 3;

    private SpecialSkillAnimationView specialSkillAnimationView = null!;
    private Node backgroundSpecialSkill = null!;
    private Routine? specialEffectCoroutine;

    public delegate void CombatSkillAction(CharacterIA attacker);

    /// <summary>Raised twice for each special: at its cut-in and at its swing.</summary>
    public static event CombatSkillAction? OnSpecialSkillStart;

    public static event CombatSkillAction? OnSpecialSkillEnd;

    public static bool SpecialSkillActive { get; private set; }

    /// <summary>Has the cut-in read ahead while a special of the player's waits to be used.</summary>
    public void ExpectCutIn() => specialSkillAnimationView.Expect();

    public void ShowSpecialSkillAnimation(CharacterIA attacker)
    {
        if (attacker.isEnemy)
        {
            return;
        }

        TurnSpotlightOn(attacker);
        specialSkillAnimationView.SetPortraitSprite(attacker.stats).Forget();
        specialSkillAnimationView.Node.Active = true;
    }

    public void EnableSpecialSkillEffect(CharacterIA attacker, CharacterIA?[] targets, Animator animator)
    {
        if (attacker.isEnemy)
        {
            return;
        }

        TurnSpotlightOn(attacker);
        Array.ForEach(targets, target => target?.SetSortingOrder(SpotlightOrder));
        timeLimitCountdown.Pause();
        specialEffectCoroutine?.Stop();
        specialEffectCoroutine = StartRoutine(DisableSpecialSkillEffect(animator, attacker));
    }

    private void TurnSpotlightOn(CharacterIA attacker)
    {
        SpecialSkillActive = true;
        backgroundSpecialSkill.Active = true;
        attacker.SetSortingOrder(SpotlightOrder);
        OnSpecialSkillStart?.Invoke(attacker);
    }

    private IEnumerator DisableSpecialSkillEffect(Animator animator, CharacterIA attacker)
    {
        // Passives go on firing during the cut-in, so the attacker may not live to swing.
        var giveUpAt = Time.Now + LongestWaitForSwing;
        yield return Wait.Until(() => IsSwinging() || attacker.IsDead || Time.Now >= giveUpAt);
        if (IsSwinging())
        {
            yield return Wait.Seconds(animator.State.Length / animator.Speed);
        }

        specialEffectCoroutine = null;
        SpecialSkillActive = false;
        backgroundSpecialSkill.Active = false;
        specialSkillAnimationView.Node.Active = false;
        playerFormation.GetAllCharacters(includeDead: true).ForEach(fighter => fighter.SetDefaultOrder());
        enemyFormation.GetAllCharacters(includeDead: true).ForEach(fighter => fighter.SetDefaultOrder());
        OnSpecialSkillEnd?.Invoke(attacker);
        if (!CombatFinished)
        {
            timeLimitCountdown.Resume();
        }

        bool IsSwinging() => animator.State.Name == SpecialSkillStateName;
    }
}
