namespace Vrel.Combat;

// A fighter's art may still be loading when it is asked for, so changes by record wait in line and happen in order.
public sealed partial class Formation
{
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;

    private int timesCleared;

    /// <summary>
    /// Completes when every change asked for so far has been made. With the art loaded, that is at once.
    /// </summary>
    public Task Placements { get; private set; } = Task.CompletedTask;

    /// <summary>Fills the formation with the enemies of the current level.</summary>
    public void SetFormation() => SetFormation([.. PlayFabData.EnemiesInCurrentLevel.Select(enemy => enemy.character)]);

    /// <param name="charactersList">By cell, with null for a free one.</param>
    public void SetFormation(Character_data?[] charactersList)
    {
        Clear();
        foreach (var (cell, character) in charactersList.Index())
        {
            if (character is not null)
            {
                AddCharacter(character, cell, required: false);
            }
        }
    }

    public void AddCharacter(Character_data character, int positionIndex, bool required) =>
        Enqueue(character, template => Place(template, character, positionIndex, required));

    public void AddCharacter(Character_data character, bool required) => Enqueue(
        character,
        template => Place(template, character, GetFirstFreePosition(character.formationPreferredPosition), required));

    public void RemoveCharacter(Character_data character) => Enqueue(character, _ =>
    {
        foreach (var fighter in GetAllCharacters().Where(fighter => fighter.stats.id == character.id))
        {
            var column = positions[fighter].columnIndex;
            RemoveFromFormation(fighter);
            fighter.Node.DestroyNow();
            CheckColumnPositions(column);
            view?.CheckColumnAlignment(column);
        }

        OnFormationChanged?.Invoke();
    });

    /// <summary>Also drops the changes that are still waiting.</summary>
    public void Clear()
    {
        timesCleared++;
        Array.ForEach(columns, column => Array.Clear(column.characters));
        positions.Clear();
        view?.Clear();
    }

    private void Enqueue(Character_data character, Action<Template> change)
    {
        Placements = ChangeAfter(Placements, timesCleared);

        async Task ChangeAfter(Task earlier, int clearedBefore)
        {
            try
            {
                var art = Assets_ReferencesManager.Instance.GetCharacterBattleTemplate(character.id);
                var loading = characterResolver.Resolve(art);
                await earlier;
                var template = await loading;
                if (template is not null && !IsDestroyed && clearedBefore == timesCleared)
                {
                    change(template);
                }
            }
            catch (Exception exception)
            {
                // One fighter without art must not hold up those behind it.
                Log.Exception(exception);
                await earlier;
            }
        }
    }

    private void Place(Template template, Character_data character, int positionIndex, bool required)
    {
        if (positionIndex < 0)
        {
            return;
        }

        var fighter = template.Instantiate(Node).Named(character.Name).Require<CharacterIA>();
        fighter.SetCharacterData(DraftValues.ApplyTo(character));
        AddCharacter(fighter, positionIndex);
        if (!character.isMinion)
        {
            fighter.Skeleton.Mirrored = markEveryCharacterAsEnemy;
        }

        if (character.isBoss)
        {
            fighter.ShowAsBoss(BOSS_CHARACTER_SIZE_MULTIPLIER);
        }

        if (fighter.isEnemy)
        {
            fighter.Node.Get<CharacterIA_EventsHandler>()?.Destroy();
        }

        if (required)
        {
            fighter.SetAsRequired();
        }
    }
}
