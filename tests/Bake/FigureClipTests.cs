/*
 * Takes the figures from the portrait file names and checks each one's rig for the clips listed
 * here, so a new portrait without a complete rig fails.
 */
using Vrel.Engine;

namespace Vrel.Tests.Bake;

[Collection(SharedState.Name)]
public sealed class FigureClipTests
{
    // A fighter whose clip has no hit would stay busy for the rest of the battle.
    [Fact]
    public void EveryFigureHasItsClipsAndEachSkillLandsOnce()
    {
        var figures = Assets.SpritesIn("portraits").Select(portrait => Path.GetFileName(portrait.Address)).ToList();

        Assert.NotEmpty(figures);
        Assert.All(figures.Select(Assets.Rig), rig =>
        {
            // A missing clip gives null, which fails True here and False below alike, so both
            // lines also prove that the clips exist.
            Assert.All(["idle", "stun", "walk", "Idle"], name => Assert.True(rig.Clip(name)?.Loops));
            Assert.All(["attack", "special", "death", "H1", "H2"], name => Assert.False(rig.Clip(name)?.Loops));
            // Single fails on no hit as well as on two.
            Assert.All([rig.Clip("attack")!, rig.Clip("special")!], clip =>
                Assert.InRange(Assert.Single(clip.Events, moment => moment.Name == "hit").Time, 0.1f, clip.Length));
        });
    }
}
