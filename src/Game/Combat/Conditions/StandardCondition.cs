namespace Vrel.Combat;

/// <summary>
/// A timed state on a fighter. On its own it is only a marker, such as a taunt, that other rules ask for.
/// </summary>
public class StandardCondition
{
    public CharacterIA character = null!;
    public CharacterIA? applier;
    public Effect_data effectData = null!;

    /// <summary>Seconds left.</summary>
    public float CurrentCooldown { get; private set; }

    /// <summary>A condition of the class that the id names, or a marker when it names none.</summary>
    public static StandardCondition Create(string effectId) => effectId switch
    {
        nameof(StackableCondition) => new StackableCondition(),
        nameof(AttackUpCondition) => new AttackUpCondition(),
        nameof(AttackDownCondition) => new AttackDownCondition(),
        nameof(DefenseUpCondition) => new DefenseUpCondition(),
        nameof(DefenseDownCondition) => new DefenseDownCondition(),
        nameof(SpeedUpCondition) => new SpeedUpCondition(),
        nameof(SpeedDownCondition) => new SpeedDownCondition(),
        nameof(BleedCondition) => new BleedCondition(),
        nameof(HealthRegenerationCondition) => new HealthRegenerationCondition(),
        nameof(ShieldCondition) => new ShieldCondition(),
        nameof(StunCondition) => new StunCondition(),
        _ => new StandardCondition(),
    };

    public virtual void ApplyCondition(
        CharacterIA affectedCharacter, Effect_data effectData, CharacterIA? applierCharacter)
    {
        character = affectedCharacter;
        applier = applierCharacter;
        this.effectData = effectData;
        affectedCharacter.AddOrRefreshCondition(this);
    }

    public virtual void ReduceCooldown(float amount) => CurrentCooldown -= amount;

    public virtual void ResetCooldown() => CurrentCooldown = effectData.effectTime;

    /// <summary>Runs when the condition is added, and not when it is refreshed.</summary>
    public virtual void ResolveApplyEffect()
    {
    }
}
