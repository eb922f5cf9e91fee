/*
 * Builds and fills a row of three labels: name, damage dealt and damage taken. Build passes the
 * labels through Line, and SetCombatStats writes them afterwards.
 */
namespace Vrel.Combat;

/// <summary>One fighter's line in the plain result.</summary>
public sealed class CharCombatStatistics : Component
{
    private Label lbl_charName = null!;
    private Label lbl_totalDmgDone = null!;
    private Label lbl_totalDmgReceived = null!;

    public static Node Build()
    {
        var line = new CharCombatStatistics();
        return Line(
            Kit.Number(out line.lbl_charName),
            Kit.Number(out line.lbl_totalDmgDone),
            Kit.Number(out line.lbl_totalDmgReceived)).With(line);
    }

    /// <summary>
    /// CombatStatistics lays out its headings with this too, so headings and figures share the same
    /// widths and line up.
    /// </summary>
    public static Node Line(Node name, Node dealt, Node taken) => Row(12,
        name.Wide(340).Aligned(Anchor.Left),
        dealt.Wide(180).Aligned(Anchor.Right),
        taken.Wide(180).Aligned(Anchor.Right));

    public void SetCombatStats(string name, CharacterCombatStatistics combatStats)
    {
        lbl_charName.Text = name;
        lbl_totalDmgDone.Text = $"{combatStats.damageDealt}";
        lbl_totalDmgReceived.Text = $"{combatStats.damageReceived}";
    }
}
