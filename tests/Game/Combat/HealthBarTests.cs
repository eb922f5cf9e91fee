using Vrel.Combat;
using Vrel.Engine;

namespace Vrel.Tests.Game.Combat;

public sealed class HealthBarTests : BattleStage
{
    [Fact]
    public void TheTrailOfLostHealthLingersAndGoesOnceTheBarHasCaughtUp()
    {
        Duel();
        var trail = Hero().Node.Find<HealthBar>()!.Node.Children[0];
        Assert.False(trail.Active);

        Hero().Health.TakeDamage(400, isCritical: false);
        Run(0.3f);
        Assert.True(trail.Active);

        Run(2);
        Assert.False(trail.Active);

        Hero().Health.Heal(200);
        Run(0.1f);
        Assert.False(trail.Active);
    }
}
