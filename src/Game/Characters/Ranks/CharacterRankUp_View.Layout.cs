namespace Vrel.Characters;

public sealed partial class CharacterRankUp_View
{
    public static Node Build()
    {
        var view = new CharacterRankUp_View();
        var stats = Kit.Panel(8,
            Change(HeroStats.LevelCap, out view.previousMaxLevel, out view.newMaxLevel, out _),
            Change(HeroStats.Power, view.power),
            Kit.Divider(),
            Change(HeroStats.Health, view.health),
            Change(HeroStats.Attack, view.damage),
            Change(HeroStats.Armor, view.armor),
            Change(HeroStats.MagicRes, view.magicRes)).Wide(540).Ref(out view.statsPanel);

        view.animator = new Animator(
            new AnimatorState("Waiting") { Exits = [(RANKUP_TRIGGER, "RankUp")] },
            new AnimatorState("RankUp", 0.2f) { Next = "Results" },
            new AnimatorState("Results") { Entered = () => view.ShowResults(true) });
        return view.Stage("NewRank", ("Roster", "rank_up_done"), Kit.Icon("icons/crown", 130), stats)
            .With(view.animator);
    }

    private static Node Change(HeroStats.Stat stat, Comparison values) =>
        Change(stat, out values.Previous, out values.Next, out values.Added);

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
