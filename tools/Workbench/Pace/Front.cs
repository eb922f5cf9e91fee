/*
 * Follows one collection of levels as it is played and talks to the backend about the level that
 * comes next. Start asks for the current level and returns its enemies, and Win reports the
 * victory and moves Chapter and Level on to what the reply names, so a lost battle leaves both
 * where they were. Derived fronts override Party, Numbers and Start to change who fights, how
 * strongly and against whom.
 */
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>A collection whose levels are fought in turn: the story, an event, a challenge and so on.</summary>
internal class Front(PlayerAccount account, Crew crew, string mode, string collectionId, ChaptersProgression progress)
{
    public string Mode => mode;

    public string Id => collectionId;

    public Chapter Chapter { get; private set; } = progress.currentChapterData;

    public Level Level { get; private set; } = progress.currentLevelData;

    protected PlayerAccount Account => account;

    protected Crew Crew => crew;

    protected string? RivalId { get; set; }

    /// <summary>The best party that the level admits.</summary>
    public virtual List<Character_data> Party() => Crew.Choose(
        crew.Recruits.Where(IsAdmitted),
        crew.Worth,
        [.. crew.Recruits.Where(hero => Chapter.characterRequirements.Contains(hero.id))]);

    public virtual PlayerSnapshot.Hero Numbers(Character_data hero) => crew.Numbers(hero);

    /// <returns>The enemies; null when the level is closed, energy is short or the party is refused.</returns>
    public virtual EnemyInLevel[]? Start(Character_data?[] party) => account.Try("startLevel", Request(party))
        ? account.Call("getEnemiesInLevel", Request(party))["enemies"]!.ToObject<EnemyInLevel[]>()
        : null;

    public void Win()
    {
        // The request must be built before the assignment below, as it has to name the level that
        // was won and not the next one.
        var reply = account.Call("completeLevel", Request([]));
        (Chapter, Level) = (reply["newChapterData"]!.ToObject<Chapter>()!, reply["newLevelData"]!.ToObject<Level>()!);
    }

    /// <summary>
    /// An empty cell is sent as an empty id, so the others keep their positions.
    /// </summary>
    protected static PlayerPartyData[] Formation(Character_data?[] party) =>
        Array.ConvertAll(party, hero => new PlayerPartyData { id = hero?.id ?? "" });

    /// <summary>
    /// Reads RivalId at the moment of the call; it stays null unless a derived front sets it first.
    /// </summary>
    protected object Request(Character_data?[] party) => new
    {
        gameMode = mode,
        chaptersCollectionID = collectionId,
        chapterID = Chapter.id,
        levelID = Level.id,
        partyFormation = Formation(party),
        rivalID = RivalId,
    };

    /// <summary>
    /// With All, a hero who has one of two listed traits is refused; with AtLeastOne the same hero
    /// gets in. A level without a requirement admits everybody.
    /// </summary>
    private bool IsAdmitted(Character_data hero) => Level.levelTraitRequirements switch
    {
        { requirementType: LevelTraitRequirements.TraitRequirementsType.All } rule => rule.Traits.All(hero.HasTrait),
        { requirementType: LevelTraitRequirements.TraitRequirementsType.AtLeastOne } rule =>
            rule.Traits.Any(hero.HasTrait),
        _ => true,
    };
}
