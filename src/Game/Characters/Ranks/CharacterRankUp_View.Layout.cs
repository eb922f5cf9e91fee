/*
 * Builds the stage that shows a hero's stats before and after a rank-up. Build makes the view, a
 * panel of Change rows, and an animator that waits for RANKUP_TRIGGER and then moves on to the
 * results. The labels come back through out arguments, so they are null until Build has run.
 */
namespace Vrel.Characters;

public sealed partial class CharacterRankUp_View
{
    private Animator animator = null!;
    private Node statsPanel = null!;
    private Label previousMaxLevel = null!;
    private Label newMaxLevel = null!;
    private Label power = null!;
    private Label nextPower = null!;
    private Label addedPower = null!;
    private Label health = null!;
    private Label nextHealth = null!;
    private Label addedHealth = null!;
    private Label damage = null!;
    private Label nextDamage = null!;
    private Label addedDamage = null!;
    private Label armor = null!;
    private Label nextArmor = null!;
    private Label addedArmor = null!;
    private Label magicRes = null!;
    private Label nextMagicRes = null!;
    private Label addedMagicRes = null!;

    public static Node Build()
    {
        var view = new CharacterRankUp_View();
        // The level cap row discards its third label, so no gain can be written there, just the
        // old and new cap.
        var stats = Kit.Panel(8,
            Change(HeroStats.LevelCap, out view.previousMaxLevel, out view.newMaxLevel, out _),
            Change(HeroStats.Power, out view.power, out view.nextPower, out view.addedPower),
            Kit.Divider(),
            Change(HeroStats.Health, out view.health, out view.nextHealth, out view.addedHealth),
            Change(HeroStats.Attack, out view.damage, out view.nextDamage, out view.addedDamage),
            Change(HeroStats.Armor, out view.armor, out view.nextArmor, out view.addedArmor),
            Change(HeroStats.MagicRes, out view.magicRes, out view.nextMagicRes, out view.addedMagicRes))
            .Wide(540).Ref(out view.statsPanel);

        // Waiting lasts until the trigger; RankUp then leads to Results by itself, and entering
        // Results calls ShowResults(true). The lambda uses the view, which is why the view is made
        // first.
        view.animator = new Animator(
            new AnimatorState("Waiting") { Exits = [(RANKUP_TRIGGER, "RankUp")] },
            new AnimatorState("RankUp", 0.2f) { Next = "Results" },
            new AnimatorState("Results") { Entered = () => view.ShowResults(true) });
        return view.Stage("NewRank", ("Roster", "rank_up_done"), Kit.Icon("icons/crown", 130), stats)
            .With(view.animator);
    }

    /// <summary>
    /// The row is made without values; the caller keeps the three labels to fill them for each
    /// hero.
    /// </summary>
    private static Node Change(HeroStats.Stat stat, out Label previous, out Label next, out Label added) => Row(14,
        Kit.Icon(stat.Icon, 60),
        Column(0,
            Kit.Caption(stat.Name),
            Row(8,
                Kit.Number(out previous),
                Kit.Icon("kit/arrow-right", 28),
                Kit.Number(out next).Tinted(Palette.Action),
                Kit.Tag(out added).Tinted(Palette.Action)))
        .FillWidth().Aligned(Anchor.Left)).FillWidth();
}
