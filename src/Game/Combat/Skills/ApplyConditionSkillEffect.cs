namespace Vrel.Combat;

public class ApplyConditionSkillEffect : SkillEffect
{
    public Effect_data? effectData;
    public bool overrideParams;
    public EffectDataParams? effectDataParams;
}
