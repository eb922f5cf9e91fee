/*
 * Checks the timing of a swing from its start to its hit, and what may interrupt it: stuns,
 * blindness, death, the special skill's spotlight and the end of the scene. It also covers the
 * effects and damage numbers that hits leave on screen. The constructor begins a default battle
 * for each test, and a test that needs other fighters calls Begin again. Most checks run until a
 * state is reached and then read DamageDone, where a basic swing adds 10 and a special 500.
 */
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Engine;

namespace Vrel.Tests.Game.Combat;

public sealed class SwingTests : BattleStage
{
    /// <summary>
    /// The second hero keeps the party alive in the tests that kill the first, and the enemy's
    /// large health lets him outlast the swings.
    /// </summary>
    public SwingTests() => Begin([Swordsman(), Dummy()], [Dummy(health: 100_000)]);

    private static int DamageDone => Hero().CombatStatistics.damageDealt;

    [Fact]
    public void AStunLetsASwingLandButHoldsTheNextBack()
    {
        var spot = Hero().Node.GlobalPosition;
        RunUntil(() => Hero().Animator.State.Name == FighterAnimator.AttackState);
        Assert.Equal(0, DamageDone);

        // The stun comes after the swing has begun but before its hit. At 3.5 seconds only that
        // swing has landed, and the hero is back on his spot. By 6 seconds the stun, which lasts
        // 4, has run out and one more has landed.
        Put(Hero(), Condition("Stun", seconds: 4));
        Run(3.5f);
        Assert.Equal(10, DamageDone);
        Assert.Equal(0, (Hero().Node.GlobalPosition - spot).Length(), tolerance: 1f);

        Run(2.5f);
        Assert.Equal(20, DamageDone);
    }

    [Fact]
    public void AMissileFliesBeforeTheClipsHitAndHurtsOnIt()
    {
        var thrower = Swordsman();
        thrower.id = "char_abdul";
        Begin([thrower], [Dummy()]);
        // Single also demands that the clip has just one event, its hit, which is the moment the
        // damage is measured against.
        var hit = Hero().GetAnimationClip("attack")!.Events.Single().Time;

        RunUntil(() => Hero().Node.Find<Missile>() is not null);
        Assert.Equal(0, DamageDone);

        RunUntil(() => DamageDone > 0);
        // Damage is seen only after a step, so it may show up to one frame after the event.
        Assert.InRange(Hero().Animator.StateTime, hit, hit + Frame);
        Assert.Null(Hero().Node.Find<Missile>());
    }

    [Fact]
    public void NoCutInPlaysWhileTheLastEnemyFalls()
    {
        Enemy().TakeDamage(100_000, false);
        Hero().PrepareSpecialSkill();

        // Waits for either outcome, so a cut-in that wrongly starts stops the run and fails the
        // assertion below.
        RunUntil(() => CombatManager.SpecialSkillActive || CombatManager.CombatFinished);

        Assert.False(CombatManager.SpecialSkillActive);
    }

    [Fact]
    public void ABlindSwingMissesAndEarnsNoEnergy()
    {
        Put(Hero(), Condition("Blind"));
        // Counts attacks rather than time, which proves that two swings were made although neither
        // did damage or earned the 5 energy of a hit.
        RunUntil(() => Hero().CombatStatistics.attacksDealt == 2);

        Assert.Equal((0, 0f), (DamageDone, Hero().CurrentEnergy));
    }

    [Fact]
    public void AFighterKilledByBleedingStartsNothing()
    {
        // The long cooldown keeps the basic attack out of the way, so the prepared special is the
        // one thing left that he could start.
        Hero().BasicAttack.CurrentCooldown = 60;
        Put(Hero(), Condition("Stun", seconds: 0.99f));
        Put(Hero(), Condition("Bleed", 100));
        Hero().PrepareSpecialSkill();

        RunUntil(() => Hero().IsDead);

        Assert.False(Hero().busyAttacking);
        Assert.False(CombatManager.SpecialSkillActive);
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 0)]
    public void TheSpotlightEndsWhetherOrNotItsHeroLivesToSwing(bool dies, int damage)
    {
        Hero().BasicAttack.CurrentCooldown = 60;
        Hero().Energy.AddEnergy(100);
        Press("Special-char_vazoveruz");
        Assert.True(CombatManager.SpecialSkillActive);
        // The enemy stands still during the spotlight. The speed of 1 checked at the end shows
        // that he is released even when the hero dies in the middle of it.
        Assert.Equal(0, Enemy().Animator.Speed);
        if (dies)
        {
            Hero().TakeDamage(9999, false);
        }

        RunUntil(() => !CombatManager.SpecialSkillActive);

        var clock = Scenes.Find<Vrel.App.TimerCountdown>()!.lbl_timer;
        var shown = clock.Text;
        // A little over a second, so that a running clock must have changed the text it shows.
        Run(1.1f);
        Assert.NotEqual(shown, clock.Text);
        Assert.Equal((damage, 1f), (DamageDone, Enemy().Animator.Speed));
    }

    [Fact]
    public void ARestartedEffectKeepsItsPace()
    {
        var (slot, atlas) = (Enemy().vfx_hit, new SpriteAtlas("heal", Assets.SpritesIn("effects/heal")));
        slot.SetAndRun(atlas, default, 0, new(1), flip: false);
        slot.SetAndRun(atlas, default, 0, new(1), flip: false);

        // Two runs driving the same slot would go through the frames too fast and end early, hence
        // the lower limit of frame count over fps, less one frame.
        Assert.InRange(RunUntil(() => !slot.Node.Active), atlas.Sprites.Count / slot.fps - Frame, 1);
    }

    [Fact]
    public void AnEffectNamesTheFrameItShowsNextSoThatItIsReadAheadButNoneAfterItsLast()
    {
        var (slot, atlas) = (Enemy().vfx_hit, new SpriteAtlas("heal", Assets.SpritesIn("effects/heal")));
        var frames = atlas.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ToList();
        slot.SetAndRun(atlas, default, 0, new(1), flip: false);
        var image = slot.Node.Find<Image>()!;

        List<Sprite> shown = [];
        RunUntil(() =>
        {
            if (shown.LastOrDefault() != image.Sprite)
            {
                // IndexOf finds the frame on show and ElementAtOrDefault the one after it. Past
                // the last frame that gives null, which is what Upcoming must then be.
                Assert.Equal(frames.ElementAtOrDefault(frames.IndexOf(image.Sprite!) + 1), image.Upcoming);
                shown.Add(image.Sprite!);
            }

            return !slot.Node.Active;
        });

        // Compares only the ends, because a step may pass over frames in between.
        Assert.Equal([frames[0], frames[^1]], [shown[0], shown[^1]]);
        Assert.Null(image.Upcoming);
    }

    [Fact]
    public void ASwingNamesTheFirstFrameOfItsEffectBeforeItLands()
    {
        var swordsman = Swordsman();
        swordsman.skills[0].id = "vazoveruz_basic";
        Begin([swordsman], [Dummy()]);
        HashSet<Sprite> expected = [];
        // Takes and discards what was announced before the swing, so that the second take is
        // judged on the swing alone.
        Assets.TakeExpected(expected);
        expected.Clear();

        RunUntil(() => Hero().Animator.State.Name == FighterAnimator.AttackState);
        Assets.TakeExpected(expected);

        Assert.Equal(0, DamageDone);
        Assert.Equal([Assets.SpritesIn("effects/slash")[0]], expected);
    }

    [Fact]
    public void AHitInTheFrameThatEndsTheSceneIsHarmless()
    {
        // Fetched before the scene is emptied, as the test needs a reference to a fighter whose
        // node is being destroyed.
        var enemy = Enemy();
        Scenes.Active.Root.DestroyChildren();

        enemy.TakeDamage(1, false);
        Run(Frame);

        Assert.Empty(Errors);
    }

    [Fact]
    public void NumbersThatComeTogetherDoNotCoverEachOther()
    {
        Array.ForEach([100, 200, 300], damage => Enemy().TakeDamage(damage, false));
        Run(0.3f);

        var heights = Enemy().Node.FindAll<InfoPopup>().ConvertAll(text => text.Node.GlobalPosition.Y);
        Assert.Equal(3, heights.Count);
        // Each number must have a smaller Y than the one before it, by 32 to 80, so that they
        // neither overlap nor drift far apart.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 32, 80));
    }

    [Fact]
    public void ABurstOfNumbersStaysAFewLinesHigh()
    {
        Array.ForEach([100, 200, 300, 400, 500, 600, 700, 800], damage => Enemy().TakeDamage(damage, false));
        Run(0.6f);

        var texts = Enemy().Node.FindAll<InfoPopup>();
        // Of eight numbers four remain, and the last is the newest: a burst drops old lines, not
        // new ones.
        Assert.Equal(4, texts.Count);
        Assert.Equal("- 800", texts[^1].Node.Get<Label>()!.Text);
    }

    /// <summary>
    /// The id matters as well as the skills: the special's button is found by it, and the missile
    /// test changes it to get another look.
    /// </summary>
    private static Character_data Swordsman()
    {
        var hero = Dummy();
        hero.id = "char_vazoveruz";
        hero.attackDoneEnergy = 5;
        hero.skills =
        [
            new()
            {
                timedSkill = true,
                initialCooldown = 0.5f,
                cooldown = 1,
                affectedByBlind = true,
                skillLevels = Tier(new DamageSkillEffect { baseDamage = 10 }),
            },
            new() { animationTrigger = "Special", skillLevels = Tier(new DamageSkillEffect { baseDamage = 500 }) },
        ];
        return hero;
    }
}
