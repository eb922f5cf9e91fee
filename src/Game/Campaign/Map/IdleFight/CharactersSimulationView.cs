/*
 * Places up to three heroes and one enemy on the map's road and lets them move between an idle and
 * an attack clip. Enabling starts the loads and the animations; disabling cancels the animations
 * and destroys the figures. Figures load asynchronously, so each load remembers the value of
 * showing at its start, and PlaceFigure drops a figure whose value is out of date.
 */
namespace Vrel.Presentation.StoryMode;

/// <summary>The party's strongest, sparring on the map's road with the strongest enemy of the current level.</summary>
public sealed class CharactersSimulationView : Component
{
    private const float FigureSize = 230;

    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    /// <summary>
    /// Index 0 is the place nearest the enemy and goes to the strongest hero.
    /// </summary>
    private readonly Node[] characterPositions = new Node[3];
    private readonly Node[] enemyPositions = new Node[1];
    /// <summary>
    /// PlaceFigure adds to this list, and InitAnimations reads it.
    /// </summary>
    private readonly List<Puppet> skeletons = [];
    private readonly List<CancellationTokenSource> cancellationTokenSources = [];

    // Counts the hidings, so that a figure which arrives after one is dropped.
    private int showing;

    /// <summary>A point on the ground, with the figures to either side of it.</summary>
    public static Node Build()
    {
        var view = new CharactersSimulationView();
        return Point("Sparring",
            Place(out view.characterPositions[2], -270, 4),
            Place(out view.characterPositions[1], -130, 14),
            Place(out view.characterPositions[0], 20, 0),
            Place(out view.enemyPositions[0], 260, 4)).With(view);

        // With the pivot at the feet, the offsets say where a figure stands, whatever its height.
        static Node Place(out Node place, float right, float up) =>
            Group("Place").Sized(FigureSize).Do(node => node.Pivot = Rig.FeetPivot).Moved(right, up).Ref(out place);
    }

    /// <summary>A party from its strongest down. Until one is saved, whoever is recruited stands in.</summary>
    public static List<Character_data> ByPower(Character_data?[] party) =>
    [
        .. (party.Any(hero => hero is not null)
            ? party.OfType<Character_data>()
            : PlayFabData.playerCharactersRoster.Where(hero => hero.unlockedStatus == UnlockedStatus.Unlocked))
            .OrderByDescending(hero => hero.Power),
    ];

    /// <summary>
    /// Repeats until cancelled: idle for two to about four seconds, then one "H1" clip, with the
    /// next idle queued a frame later. Both waits take the token as well.
    /// </summary>
    public static async Task AnimateSkeleton(Puppet skeleton, CancellationToken cancellationToken)
    {
        while (!cancellationToken.IsCancellationRequested)
        {
            skeleton.Queue("Idle", loop: true);
            await Frames.Delay(Rng.Range(2000, 4001) / 1000f, cancellationToken);
            skeleton.Queue("H1", loop: false);
            await Frames.Next(cancellationToken);
        }
    }

    public async Task SetCharacters()
    {
        // Taken once for the whole party, so a hiding midway also drops the heroes still to come.
        var startedIn = showing;
        // Zip ends with the shorter side: of five heroes the three strongest appear, and two
        // heroes leave the last place empty.
        foreach (var (hero, position) in ByPower(PlayFabData.GetPlayerParty()).Zip(characterPositions))
        {
            await PlaceFigure(hero, position, startedIn);
        }
    }

    public async Task SetEnemies()
    {
        // MaxBy gives null for a level without enemies, and the place then stays empty.
        var enemy = PlayFabData.EnemiesInCurrentLevel.Select(entry => entry.character).MaxBy(one => one.Power);
        if (enemy is not null && await PlaceFigure(enemy, enemyPositions[0], showing) is { } skeleton)
        {
            skeleton.Mirrored = !enemy.isMinion;
        }
    }

    public void InitAnimations()
    {
        foreach (var skeleton in skeletons)
        {
            cancellationTokenSources.Add(new CancellationTokenSource());
            AnimateSkeleton(skeleton, cancellationTokenSources[^1].Token).Forget();
        }
    }

    public void ClearAnimations()
    {
        foreach (var source in cancellationTokenSources)
        {
            // Cancel must come before Dispose, as a disposed source throws when it is cancelled.
            source.Cancel();
            source.Dispose();
        }

        cancellationTokenSources.Clear();
        skeletons.Clear();
    }

    public void ClearCharacters() => Array.ForEach(characterPositions, position => position.DestroyChildren());

    public void ClearEnemies() => Array.ForEach(enemyPositions, position => position.DestroyChildren());

    protected override void OnEnable()
    {
        SetCharacters().Forget();
        SetEnemies().Forget();
        InitAnimations();
    }

    protected override void OnDisable()
    {
        // Raised before the clearing, so that loads in flight no longer match: one begun at 0 now
        // finds 1 and adds nothing.
        showing++;
        ClearAnimations();
        ClearCharacters();
        ClearEnemies();
    }

    private async Task<Puppet?> PlaceFigure(Character_data character, Node position, int startedIn)
    {
        var art = Assets_ReferencesManager.Instance.GetCharacterUITemplate(character.id);
        // The count is compared after the await, which is when a hiding may have happened.
        if (await characterResolver.Resolve(art) is not { } template || startedIn != showing)
        {
            return null;
        }

        // The template must contain a Puppet, though it may be inactive.
        var skeleton = template.Instantiate(position).Find<Puppet>(includeInactive: true)!;
        skeletons.Add(skeleton);
        return skeleton;
    }
}
