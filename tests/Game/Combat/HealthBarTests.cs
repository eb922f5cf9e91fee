/*
 * Follows the health bar's two layers as health changes: child 0 is the trail of lost health,
 * child 1 the fill. Time must pass after each change before the bar is read.
 */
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

        // Healing has no loss to show, so the trail must stay away.
        Hero().Health.Heal(200);
        Run(0.1f);
        Assert.False(trail.Active);
    }

    [Fact]
    public void ABarHiddenAndShownAgainGoesOnShowingHealth()
    {
        Duel();
        var health = Hero().Node.Find<HealthBar>()!.Node;
        var bars = health.Parent!;
        bars.Active = false;
        Hero().Health.TakeDamage(500, isCritical: false);
        Run(0.1f);
        bars.Active = true;
        Run(0.1f);
        Assert.True(health.Children[0].Active);

        // Hidden and shown with no step between, the bar must still follow the heal: 500 + 250 of
        // 1000 fills 0.75.
        bars.Active = false;
        bars.Active = true;
        Hero().Health.Heal(250);
        Run(0.1f);
        Assert.Equal(0.75f, health.Children[1].Require<Image>().Fill, tolerance: 0.01f);
    }
}
