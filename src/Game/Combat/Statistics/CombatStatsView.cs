namespace Vrel.Combat;

/// <summary>The statistics of one side, a row for each fighter.</summary>
public sealed class CombatStatsView(CombatManager combatManager, Formation formation) : Component
{
    public StatsMode defaultMode;

    internal Node statsPanelContainer = null!;

    private readonly Template<CharacterCombatStatsView> characterStatsPrefab = new(CharacterCombatStatsView.Build);

    /// <summary>What a full bar stands for.</summary>
    public enum StatsMode
    {
        /// <summary>The larger of the two sides' totals, so that all bars share one scale.</summary>
        Global,

        /// <summary>The total of the fighter's own side.</summary>
        Team,
    }

    public void SetStatsUI(int statsMode) => SetStatsUI((StatsMode)statsMode);

    public void SetStatsUI(StatsMode statsMode)
    {
        ClearContainer();
        var maxStats = GetMaxStatValues(statsMode);
        var mvp = formation.GetMVP();
        foreach (var fighter in formation.GetAllCharacters(includeDead: true))
        {
            CreateCharacterStats(fighter, maxStats, fighter == mvp);
        }
    }

    public CharacterCombatStatistics GetMaxStatValues(StatsMode mode) => mode == StatsMode.Team
        ? formation.GetCombatStatisticsSum()
        : combatManager.playerFormation.GetCombatStatisticsSum()
            .CombinedWith(combatManager.enemyFormation.GetCombatStatisticsSum(), Math.Max);

    public void CreateCharacterStats(CharacterIA character, CharacterCombatStatistics maxStats, bool isMVP) =>
        characterStatsPrefab.Instantiate(statsPanelContainer).SetCharacter(character, maxStats, isMVP);

    public void ClearContainer() => statsPanelContainer.DestroyChildren();

    protected override void OnEnable() => SetStatsUI(defaultMode);
}
