/*
 * Shows the outcome of the battle and a table for each side. Build makes the result label and two
 * panels, each opened by a row of headings. OnStart then reads CombatManager and has SetupScreen
 * add a line for each fighter below them. The figures become text once and do not follow later
 * changes, so the battle should be over before this starts.
 */
namespace Vrel.Combat;

/// <summary>A plain result: who won, and the damage that each fighter dealt and took.</summary>
public sealed class CombatStatistics : Component
{
    private readonly Template<CharCombatStatistics> prefabCharInfo = new(CharCombatStatistics.Build);

    [Inject] private readonly ILocalizationService localizationService = null!;

    private Label combatResultLabel = null!;
    private Node panelPlayerInfo = null!;
    private Node panelEnemiesInfo = null!;

    public static Node Build()
    {
        var result = new CombatStatistics();
        return Column(20,
            Kit.Display(out result.combatResultLabel).Tinted(Palette.Brass),
            Kit.Panel(16,
                Side(("Battle", "your_party")).Ref(out result.panelPlayerInfo),
                Side(("Battle", "opponents")).Ref(out result.panelEnemiesInfo))).Named("Result").With(result);

        static Node Side(Words title) => Kit.Inset(4, CharCombatStatistics.Line(
            Kit.Section(title), Kit.Section(("Battle", "dealt")), Kit.Section(("Battle", "taken"))));
    }

    /// <summary>
    /// Adds rows and clears none, so a second call for the same panel would list the fighters
    /// twice.
    /// </summary>
    public static void SetupScreen(Template<CharCombatStatistics> row, IReadOnlyList<CharacterIA> charList, Node target)
    {
        foreach (var fighter in charList)
        {
            row.Instantiate(target).SetCombatStats(fighter.stats.Name, fighter.CombatStatistics);
        }
    }

    protected override void OnStart()
    {
        var battle = CombatManager.Instance;
        combatResultLabel.Text = localizationService.Item("Battle", CombatManager.CombatWin ? "you_win" : "defeat");
        // The fallen are asked for as well, so that their damage is listed too.
        SetupScreen(prefabCharInfo, battle.playerFormation.GetAllCharacters(includeDead: true), panelPlayerInfo);
        SetupScreen(prefabCharInfo, battle.enemyFormation.GetAllCharacters(includeDead: true), panelEnemiesInfo);
    }
}
