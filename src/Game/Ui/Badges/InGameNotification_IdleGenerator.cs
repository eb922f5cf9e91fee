/*
 * Shows its mark once the timer of the bound generator passes two hours. The generator is looked
 * up by id, on enabling or through SetGeneratorId; a badge that finds none on enabling disables
 * itself until SetGeneratorId enables it again.
 */
namespace Vrel.Ui;

/// <summary>The mark that an event's or a journey's rewards have been piling up for a while.</summary>
public sealed class InGameNotification_IdleGenerator : InGameNotification
{
    private const float WorthClaimingSeconds = 2 * 60 * 60;

    public string generatorId = "";

    private IdleRewardsGenerator? idleRewardsGenerator;

    public void SetGeneratorId(string generatorId)
    {
        this.generatorId = generatorId;
        Enabled = true;
        // Called here as well because a badge that is already enabled must still pick up the new
        // id.
        Bind();
    }

    /// <summary>
    /// Without a generator, or at exactly 7200 seconds, the comparison is false and the count is 0.
    /// </summary>
    public override void CalculateCount() => count = idleRewardsGenerator?.Timer > WorthClaimingSeconds ? 1 : 0;

    protected override void OnEnable()
    {
        if (Bind())
        {
            IdleGeneratorsManager.OnIdleRewardsClaim += UpdateNotification;
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnDisable() => IdleGeneratorsManager.OnIdleRewardsClaim -= UpdateNotification;

    private bool Bind()
    {
        idleRewardsGenerator = IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(generatorId);
        if (idleRewardsGenerator is not null)
        {
            UpdateNotification();
        }

        return idleRewardsGenerator is not null;
    }
}
