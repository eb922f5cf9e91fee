namespace Vrel.Combat;

/// <summary>Each member is the name of the class that implements the trigger.</summary>
public enum TriggerType
{
    CombatStartPST,
    TimeBasedPST,
    HealthBelowPST,
    DeathPST,
}
