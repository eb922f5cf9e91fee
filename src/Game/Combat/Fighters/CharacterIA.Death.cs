/*
 * Takes a fighter off the field once its health is depleted, which is when Kill is called. Kill
 * announces an ally's death at once, stops the energy, hides what surrounds the body and starts
 * Die. Die waits for the death clip, shows the explosion and sets fading, which Fade reads in each
 * OnUpdate, and raises OnDeath only after the body is hidden.
 */
using System.Collections;

namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    private const float timeToFade = 0.5f;

    private Node char_shadow = null!;
    private Node boss_aura = null!;
    private CharacterIA_Vehicle m_vehicle = null!;
    private bool fading;
    private float t;

    public delegate void DeathAction();

    /// <summary>One of the player's fighters has just lost its last health.</summary>
    public static event DeathAction? OnAllyDeath;

    /// <summary>The fighter has fallen and faded away.</summary>
    public event DeathAction? OnDeath;

    public void Kill()
    {
        if (!isEnemy)
        {
            OnAllyDeath?.Invoke();
        }

        if (SpecialSkill is { } special)
        {
            // The bar's maximum is this same cost, so the subtraction empties it from any level.
            myEnergy.UseEnergy(special.energy);
            myEnergy.Enabled = false;
        }

        m_animator.SetTrigger(FighterAnimator.deathTrigger);
        CombatManager.Instance.ExpectDeathExplosion();
        char_shadow.Active = false;
        boss_aura.Active = false;
        uiCanvas.Node.Active = false;
        StartRoutine(Die(GetAnimationClip(FighterAnimator.DeathClip)?.Length ?? 0));
    }

    private IEnumerator Die(float clipDuration)
    {
        yield return Wait.Seconds(clipDuration);
        CombatManager.Instance.ShowDeathExplosion(Node.GlobalPosition);
        fading = true;
        yield return Wait.Seconds(timeToFade);
        fading = false;
        m_vehicle.DisableRenderers();
        OnDeath?.Invoke();
    }

    private void Fade()
    {
        if (fading)
        {
            // Here t is the share of the fade already done: a frame of 0.1 seconds adds 0.2 and
            // leaves an alpha of 0.8. The last step can pass 1, hence the floor at 0.
            t += Time.Delta / timeToFade;
            m_vehicle.SetAlpha(MathF.Max(1 - t, 0));
        }
    }
}
