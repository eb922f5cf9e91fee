namespace Vrel.Combat;

/// <summary>
/// One side of a battle, or the party being arranged: three columns of two cells, the front column first.
/// </summary>
public sealed partial class Formation : Component
{
    public const int Columns = 3;
    public const int Rows = 2;
    public const int Cells = Columns * Rows;
    public const float BOSS_CHARACTER_SIZE_MULTIPLIER = 1.15f;

    public readonly FormationColumn[] columns = [new(), new(), new()];

    /// <summary>The layout has put the fighters in their cells already.</summary>
    public bool staticFormation;

    public bool markEveryCharacterAsEnemy;
    public Formation_View? view;

    private readonly Dictionary<CharacterIA, FormationPosition> positions = [];

    public delegate void FormationKilledAction();

    public delegate void FormationChangedAction();

    public event FormationKilledAction? OnFormationKilled;

    public event FormationChangedAction? OnFormationChanged;

    public bool initialized { get; private set; }

    /// <summary>Readies every fighter for battle. Await <see cref="Placements"/> first.</summary>
    public void Initialize()
    {
        for (var cell = 0; staticFormation && cell < Cells; cell++)
        {
            if (GetCharacterInPosition(cell) is { } standing)
            {
                AddCharacter(standing, cell);
            }
        }

        GetAllCharacters().ForEach(fighter => fighter.Initialize());
        initialized = true;
    }

    public void AddCharacter(CharacterIA character, int positionIndex) =>
        AddCharacter(character, positionIndex / Rows, positionIndex % Rows);

    public void AddCharacter(CharacterIA character, int columnIndex, int rowIndex)
    {
        view?.AddCharacter(character.Node, columnIndex, rowIndex);
        character.isEnemy = markEveryCharacterAsEnemy;

        // The column rule registers a fighter a second time.
        character.OnDeath -= CheckSurvivors;
        character.OnDeath += CheckSurvivors;
        Occupy(character, columnIndex, rowIndex);
        CheckColumnPositions(columnIndex);
        OnFormationChanged?.Invoke();
    }

    public void RemoveFromFormation(CharacterIA character)
    {
        var (column, row) = positions[character];
        columns[column].characters[row] = null;
        positions.Remove(character);
    }

    /// <summary>For a fighter that was taken out with <see cref="RemoveFromFormation"/>. It aligns nothing.</summary>
    public void MoveCharacterToPosition(CharacterIA character, int columnIndex, int rowIndex)
    {
        view?.MoveCharacter(character.Node, columnIndex, rowIndex);
        Occupy(character, columnIndex, rowIndex);
    }

    /// <summary>A fighter alone in its column belongs in row 0.</summary>
    public void CheckColumnPositions(int columnIndex)
    {
        if (columns[columnIndex].characters is [null, { } alone])
        {
            RemoveFromFormation(alone);
            AddCharacter(alone, columnIndex, 0);
        }
    }

    public void CheckAllColumnsAlignment()
    {
        for (var column = 0; column < Columns; column++)
        {
            view?.CheckColumnAlignment(column);
        }
    }

    public int GetFirstFreePosition(FormationPreferredPosition preferredPosition) =>
        GetFirstFreePosition(preferredPosition == FormationPreferredPosition.Frontline ? 0 : 1);

    /// <returns>-1 when every cell is taken.</returns>
    public int GetFirstFreePosition(int initialColumn) => Enumerable.Range(initialColumn * Rows, Cells)
        .Select(cell => cell % Cells)
        .FirstOrDefault(cell => GetCharacterInPosition(cell) is null, -1);

    private void Occupy(CharacterIA character, int columnIndex, int rowIndex)
    {
        columns[columnIndex].characters[rowIndex] = character;
        positions.TryAdd(character, new(columnIndex, rowIndex));
    }

    private void CheckSurvivors()
    {
        if (CharactersAlive == 0)
        {
            OnFormationKilled?.Invoke();
        }
    }
}
