namespace Vrel.Combat;

// Every list is in cell order, and every tie goes to the fighter nearest the front.
public sealed partial class Formation
{
    public int CharactersAlive => Living.Count();

    public int Power => Living.Sum(fighter => fighter.stats.Power);

    private IEnumerable<CharacterIA?> AllCells => columns.SelectMany(column => column.characters);

    private IEnumerable<CharacterIA> Placed => AllCells.OfType<CharacterIA>();

    private IEnumerable<CharacterIA> Living => LivingAmong(AllCells);

    public List<CharacterIA> GetAllCharacters(bool includeDead = false) => [.. includeDead ? Placed : Living];

    /// <summary>The character id in each cell, or the empty text.</summary>
    public string[] GetIDsJSON() => [.. AllCells.Select(fighter => fighter?.stats.id ?? "")];

    public PlayerPartyData[] GetPartyFormation() => [.. GetIDsJSON().Select(id => new PlayerPartyData { id = id })];

    public CharacterIA? GetCharacterInPosition(int columnIndex, int rowIndex) =>
        columns[columnIndex].characters[rowIndex];

    public CharacterIA? GetCharacterInPosition(int positionIndex) =>
        GetCharacterInPosition(positionIndex / Rows, positionIndex % Rows);

    public FormationPosition? GetPosition(CharacterIA character) => positions.GetValueOrDefault(character);

    public bool HasCharacter(string characterId) => Living.Any(fighter => fighter.stats.id == characterId);

    public CharacterIA[] GetCharactersWithRank(int rank) => [.. Living.Where(fighter => fighter.stats.rank >= rank)];

    /// <param name="attackOrder">The order in which the rows of each column are tried.</param>
    public CharacterIA? GetTarget(int[] attackOrder) => FirstIn(columns, attackOrder);

    public CharacterIA? GetLastTarget(int[] attackOrder) => FirstIn(Enumerable.Reverse(columns), attackOrder);

    public CharacterIA? GetRandomTarget() => GetAllCharacters() is { Count: > 0 } living ? Rng.Pick(living) : null;

    public CharacterIA? GetWeakest() => Living.MinBy(fighter => fighter.HealthPercentage);

    /// <summary>An empty column passes the question on to the next, and the last to the first.</summary>
    public CharacterIA[] GetCharactersInColumn(int columnIndex) => Enumerable.Range(columnIndex, Columns)
        .Select(column => LivingAmong(columns[column % Columns].characters).ToArray())
        .FirstOrDefault(fighters => fighters.Length > 0, []);

    /// <summary>An empty row passes the question on to the other.</summary>
    public List<CharacterIA> GetCharactersInRow(int line) => Enumerable.Range(line, Rows)
        .Select(row => LivingAmong(columns.Select(column => column.characters[row % Rows])).ToList())
        .FirstOrDefault(fighters => fighters.Count > 0, []);

    /// <summary>The fallen count too.</summary>
    public CharacterIA? GetMVP() => Placed.MaxBy(fighter => fighter.CombatStatistics.MVPValue);

    public CharacterCombatStatistics GetCombatStatisticsSum() => CombineStatistics((a, b) => a + b);

    public CharacterCombatStatistics GetCombatStatisticsMax() => CombineStatistics(Math.Max);

    private static IEnumerable<CharacterIA> LivingAmong(IEnumerable<CharacterIA?> cells) =>
        cells.OfType<CharacterIA>().Where(fighter => !fighter.IsDead);

    private static CharacterIA? FirstIn(IEnumerable<FormationColumn> columns, int[] rows) =>
        LivingAmong(columns.SelectMany(column => rows.Select(row => column.characters[row]))).FirstOrDefault();

    private CharacterCombatStatistics CombineStatistics(Func<int, int, int> combine) => Placed.Aggregate(
        new CharacterCombatStatistics(), (total, fighter) => total.CombinedWith(fighter.CombatStatistics, combine));
}
