/*
 * Fills the formation and the hero list from the level's rules and the saved party, and keeps the
 * battle button in step with what is placed. OnStart does the setup; afterwards heroes come and go
 * through AddToParty and RemoveFromParty, which change the formation and SelectedCharactersCount
 * together and then recheck the button. The count is static, so the list items read it from the
 * class. The check waits for pending placements, because it tests the formation itself.
 */
namespace Vrel.Combat;

/// <summary>The screen before a battle: the player picks and places a party, within the level's rules.</summary>
public sealed partial class PartySelection : Component
{
    public const int PARTY_MAX_SIZE = 5;

    public Formation playerFormation = null!;
    public Formation enemyFormation = null!;

    [Inject] private readonly ILocalizationService localizationService = null!;

    private PartySelectionContainer UIContainer = null!;
    private Button battleButton = null!;
    private Label energyNeeded = null!;
    private Image energyIcon = null!;
    private Label battleButtonText = null!;
    private TraitsRequirements_View traitsRequirementsView = null!;
    private EconomyBarController economyBarController = null!;
    private Dialogue_View dialogueView = null!;
    private PartySelectionFilter partySelectionFilter;

    public enum PartySelectionFilter
    {
        All,
        Draft,
    }

    /// <summary>Counts a fighter from the moment it is asked for, even while its art is loading.</summary>
    public static int SelectedCharactersCount { get; private set; }

    private static Level CurrentLevel => PlayFabData.SelectedChaptersProgression.currentLevelData;

    public bool PlayerHasCharacterInParty(string characterId) => playerFormation.HasCharacter(characterId);

    public void AddToParty(Character_data character, int positionIndex, bool required) =>
        Join(() => playerFormation.AddCharacter(character, positionIndex, required));

    public void AddToParty(Character_data character, bool required) =>
        Join(() => playerFormation.AddCharacter(character, required));

    /// <summary>
    /// The count drops without a test, so the caller has to know that the hero is in the party.
    /// </summary>
    public void RemoveFromParty(Character_data character)
    {
        SelectedCharactersCount--;
        playerFormation.RemoveCharacter(character);
        OnPartySizeChanged();
    }

    public void OnPartySizeChanged() => CheckBattleButtonInteractable();

    public void CheckBattleButtonInteractable()
    {
        battleButton.Interactable = false;
        CheckOncePlaced().Forget();

        async Task CheckOncePlaced()
        {
            // Placements may be a different task after the wait, if another hero was added
            // meanwhile, so it is read again until the current one is complete.
            while (!playerFormation.Placements.IsCompleted)
            {
                await playerFormation.Placements;
            }

            // The screen may have been closed during the wait.
            if (!IsDestroyed)
            {
                // A level that requires no character and a count of 0 is met by an empty party, so
                // the number of fighters is tested as well.
                var met = CheckCharacterRequirements();
                traitsRequirementsView.SetRequirementsMet(met);
                battleButton.Interactable = SelectedCharactersCount > 0 && met;
            }
        }
    }

    /// <summary>Traits are not tested here: a hero without them cannot be picked in the first place.</summary>
    public bool CheckCharacterRequirements() =>
        GetRequiredCharacters().All(character => playerFormation.HasCharacter(character.id))
        && playerFormation.GetCharactersWithRank(CurrentLevel.levelRankRequirements).Length
            >= CurrentLevel.levelCharactersCountRequirement;

    public void InitializeSelectableCharactersContainer(
        Character_data[] selectable,
        Character_data[] unselectable,
        Character_data?[] currentParty,
        string[] requiredCharacters) => UIContainer.Set(selectable, unselectable, currentParty, requiredCharacters);

    protected override void OnEnable() => PlayFabData.OnUpdateEnergyData += CheckBattleButtonInteractable;

    protected override void OnDisable() => PlayFabData.OnUpdateEnergyData -= CheckBattleButtonInteractable;

    protected override void OnStart()
    {
        CameraScaler.AdjustFormationScale(playerFormation.Node);
        CameraScaler.AdjustFormationScale(enemyFormation.Node);
        // The static count still holds the value of the last visit. Unless it is reset before
        // AddToParty runs, Join could turn saved members away.
        SelectedCharactersCount = 0;
        playerFormation.Clear();
        // Has to precede GetRoster, which filters by the partySelectionFilter set here.
        SetupPartySelectionByGameMode();

        var required = GetRequiredCharacters();
        var (selectable, unselectable) = PartyRules.Split(GetRoster(), CurrentLevel, required);
        var party = PlayFabData.GetPlayerParty();
        // Changes party in place, so it comes before the loop that places the members. With five
        // saved members and one required hero absent, a member that is not required gives up its
        // slot.
        PartyRules.AddRequiredCharacters(party, required);
        foreach (var (slot, member) in party.Index())
        {
            // A saved member may break this level's trait or rank rules, and is then not placed.
            if (member is not null && selectable.Contains(member))
            {
                AddToParty(member, slot, required.Contains(member));
            }
        }

        // AddToParty rechecks the button too, but is not called when no member was placed.
        CheckBattleButtonInteractable();
        InitializeSelectableCharactersContainer(
            selectable, unselectable, party, Array.ConvertAll(required, character => character.id));

        // A defence is set against nobody in particular.
        if (!CollectionIds.IsDefense(PlayFabData.CurrentChaptersCollectionId))
        {
            enemyFormation.SetFormation();
        }

        if (Assets_ReferencesManager.Instance.GetDialogue(CurrentLevel.preDialogue) is { } preCombatDialogue)
        {
            dialogueView.Initialize(preCombatDialogue);
        }
    }

    /// <summary>
    /// Missing requirements give an empty array. OfType drops an id for which GetCharacter returns
    /// null, so that hero is not demanded.
    /// </summary>
    private static Character_data[] GetRequiredCharacters() =>
    [
        .. (PlayFabData.SelectedChaptersProgression.currentChapterData.characterRequirements ?? [])
            .Select(PlayFabData.GetCharacter).OfType<Character_data>(),
    ];

    private IEnumerable<Character_data> GetRoster() => PlayFabData.playerCharactersRoster.Where(character =>
        partySelectionFilter == PartySelectionFilter.All || PlayFabData.playerDraftRoster.Contains(character.id));

    private void Join(Action place)
    {
        // With 5 fighters the call does nothing and the caller is not told. With 4, the count
        // becomes 5 before place runs, so a further call is already refused.
        if (SelectedCharactersCount < PARTY_MAX_SIZE)
        {
            SelectedCharactersCount++;
            place();
            OnPartySizeChanged();
        }
    }

    private void SetupPartySelectionByGameMode()
    {
        var mode = PlayFabData.CurrentGameMode;
        // The energy whose price is shown, or null to hide the price. Arena mode with a collection
        // other than ArenaAttack gives null, and a draft attack uses the energy of the tournament.
        var energyId = (mode, PlayFabData.CurrentChaptersCollectionId) switch
        {
            (GameModes.Girls or GameModes.Event, _) => mode,
            (GameModes.Arena, CollectionIds.ArenaAttack) => mode,
            (GameModes.Tournament, CollectionIds.TournamentAttack) => mode,
            (GameModes.Draft, CollectionIds.DraftAttack) => GameModes.Tournament,
            _ => null,
        };
        partySelectionFilter = mode == GameModes.Draft ? PartySelectionFilter.Draft : PartySelectionFilter.All;
        energyNeeded.Node.Parent!.Active = energyId is not null;
        energyNeeded.Text = $"{PlayFabData.SelectedChaptersProgression.energyCost?.amount ?? 0}";
        energyIcon.Sprite = Assets_ReferencesManager.Instance.GetEnergySprite(energyId);

        // In a league, having no energy means that the party is only stored, so the button offers
        // to save. Other modes without one still offer a fight.
        var onlySaves = GameModes.IsLeague(mode) && energyId is null;
        battleButtonText.Text = localizationService.Item("Story", onlySaves ? "save" : "fight");
    }
}
