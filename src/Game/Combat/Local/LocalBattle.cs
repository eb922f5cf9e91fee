/*
 * Feeds a prepared cast into both formations of a combat manager without a party screen. OnStart
 * launches the asynchronous setup, which applies levels and modifiers, places the fighters, loads
 * their effects and initializes the formations last. The arrays and combatManager must be set
 * before OnStart.
 */
namespace Vrel.Combat;

/// <summary>Fills a battle with a fixed cast. Each array goes by cell, and the records are changed in place.</summary>
public sealed class LocalBattle : Component
{
    public CombatManager combatManager = null!;
    public Character_data?[] playerCharacters = [];
    public int[] playerCharactersLevel = [];
    public StatsModifiers[] playerStatsModifiers = [];
    public Character_data?[] enemyCharacters = [];
    public int[] enemyCharactersLevel = [];
    public StatsModifiers[] enemyStatsModifiers = [];

    [Inject] private readonly IVFXProvider vfxProvider = null!;

    protected override void OnStart() => SetUpAsync().Forget();

    /// <summary>
    /// Pairs the arrays by index and stops at the shortest, so a fighter without a matching level
    /// or modifier is left unchanged. Empty cells are null and are skipped.
    /// </summary>
    private static void Prepare(Character_data?[] characters, int[] levels, StatsModifiers[] modifiers)
    {
        foreach (var (character, level, multipliers) in characters.Zip(levels, modifiers))
        {
            character?.level = level;
            character?.statsModifiers = multipliers;
        }
    }

    private async Task SetUpAsync()
    {
        var (players, enemies) = (combatManager.playerFormation, combatManager.enemyFormation);
        // The records get their levels and modifiers before the formations receive them.
        Prepare(playerCharacters, playerCharactersLevel, playerStatsModifiers);
        Prepare(enemyCharacters, enemyCharactersLevel, enemyStatsModifiers);
        players.SetFormation(playerCharacters);
        enemies.SetFormation(enemyCharacters);

        // No party screen came before, so nothing has been loaded yet.
        await vfxProvider.LoadEffectsOf(playerCharacters.Concat(enemyCharacters).OfType<Character_data>());
        await players.Placements;
        await enemies.Placements;
        // The scene may have been left while the effects and placements were awaited.
        if (!IsDestroyed)
        {
            players.Initialize();
            enemies.Initialize();
        }
    }
}
