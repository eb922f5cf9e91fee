using System.Collections;

namespace Vrel.Combat;

/// <summary>Fires when its period is over. The period runs from the set-up, and through spotlights too.</summary>
public sealed class TimeBasedPST : PassiveSkillTrigger
{
    private Routine? period;

    public override void SetPassiveSkill(PassiveSkill passiveSkill, CharacterIA character)
    {
        base.SetPassiveSkill(passiveSkill, character);
        period = character.StartRoutine(Periods());
    }

    public override void Release() => period?.Stop();

    private IEnumerator Periods()
    {
        do
        {
            yield return Wait.Seconds(passiveSkill.duration);
            Fire();
        }
        while (passiveSkill.loop);
    }
}
