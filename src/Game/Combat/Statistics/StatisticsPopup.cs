/*
 * Builds the battle window that sets the player's party beside the opponents, with one
 * CombatStatsView per side and two chips below that choose the scale. Side has the view's
 * container created inside its own layout and attaches the view to the node, so that a chip can
 * later find both views by searching the window's node tree.
 */
namespace Vrel.Combat;

/// <summary>Both sides' statistics, side by side.</summary>
public sealed class StatisticsPopup : Component
{
    public static Node Build(CombatManager battle) => Kit.Window<StatisticsPopup>(
        "StatisticsPopup", ("Battle", "statistics"), 1760, popup => popup.Node.Active = false, popup =>
        [
            Row(24,
                Side(("Battle", "your_party"), new CombatStatsView(battle, battle.playerFormation)),
                Side(("Battle", "opponents"), new CombatStatsView(battle, battle.enemyFormation))).Aligned(Anchor.Top),
            Row(16,
                Kit.Caption(("Battle", "scale")),
                popup.Scale("BothSides", ("Battle", "scale_global"), CombatStatsView.StatsMode.Global),
                popup.Scale("OwnSide", ("Battle", "scale_team"), CombatStatsView.StatsMode.Team))
                .Grouping(out _, firstByDefault: true),
        ]);

    private static Node Side(Words title, CombatStatsView view) => Kit.Inset(0,
        Row(12,
            Kit.Section(title).Wide(CharacterCombatStatsView.AvatarWidth),
            Legend("icons/stat-damage", ("Battle", "dealt")),
            Legend("icons/stat-armor", ("Battle", "taken")),
            Legend("icons/stat-health", ("Battle", "healed"))).Tall(52),
        Column(0).Ref(out view.statsPanelContainer)).With(view);

    private static Node Legend(string icon, Words words) =>
        Row(6, Kit.Icon(icon, 36), Kit.Tag(words)).Wide(CombatStatsSlider.Width);

    /// <summary>
    /// The click stores the mode in each view's defaultMode and applies the same value through
    /// SetStatsUI, so both sides stay on one scale.
    /// </summary>
    private Node Scale(string name, Words words, CombatStatsView.StatsMode mode) => Kit.Chip(
        name,
        out _,
        () => Node.FindAll<CombatStatsView>().ForEach(view => view.SetStatsUI(view.defaultMode = mode)),
        Kit.Number(words));
}
