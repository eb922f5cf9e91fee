/*
 * Fills one story card from a hero's record and chapter progression, and switches its parts
 * between locked, unlocked and completed. SetData is the way in: it stores what it is given,
 * paints the card, subscribes to the hero's update event and ends in ShowStatus. Each such update
 * runs HandleCharacterUpdate, which fetches the progression again and repeats SetData. OpenShop
 * and OpenCharProfile also need SetStoreView and SetCharProfile to have been called first.
 */
namespace Vrel.Campaign;

/// <summary>The card of one hero's story. While the story is locked, it shows how to get the hero.</summary>
public sealed partial class StoryView : Component
{
    private const int MaxStars = 7;

    private FigureStand uiPrefabParent = null!;
    private Node blocked = null!;
    private Node completed = null!;
    private Node panelRank = null!;
    private Node panelProgress = null!;
    private Label txt_title = null!;
    private Label txt_story = null!;
    private Label txt_button = null!;
    private Button btn_Battle = null!;
    private Button btn_Search = null!;
    private Button btn_Recruit = null!;
    private Image rarityBackground = null!;
    private Stars_View rankView = null!;
    private ProgressBar_View fragmentsView = null!;
    private Image shardPortrait = null!;
    private Image shardBar = null!;
    private Image shardFrame = null!;
    private Label txt_progress = null!;
    private ILocalizationService localizationService = null!;
    private ICharacterAssetReferenceResolver characterResolver = null!;
    private ChaptersProgression chaptersProgression = new();
    private string girlId = "";
    private CharacterProfile charProfile = null!;
    private StoreView storeView = null!;
    private Character_data? currentCharacterData;

    public delegate void ChapterUpdateAction();

    public static event ChapterUpdateAction? OnChapterUpdate;

    public string GirlId() => girlId;

    public ChaptersProgression GetChaptersProgression() => chaptersProgression;

    public void SetStoreView(StoreView view) => storeView = view;

    public void SetCharProfile(CharacterProfile profile) => charProfile = profile;

    /// <summary>
    /// The fields are assigned first because ShowStatus reads the progression and the texts from
    /// them. An unknown id throws before anything is painted.
    /// </summary>
    public void SetData(
        string id, ChaptersProgression cP, ILocalizationService localization, ICharacterAssetReferenceResolver resolver)
    {
        (girlId, chaptersProgression, localizationService, characterResolver) = (id, cP, localization, resolver);
        var character = PlayFabData.GetCharacter(id) ?? throw new KeyNotFoundException($"There is no hero '{id}'.");
        Node.Name = $"Story-{FigureArt.NameOf(id)}";
        shardPortrait.Sprite = character.Face;
        shardFrame.Sprite = character.RarityArt.frame_small;
        rarityBackground.Color = character.RarityArt.color;
        txt_story.Text = localization.Item("Chapters", cP.current_chapter, cP.currentChapterData.Name);
        txt_button.Text = localization.Item("Story", "fight");
        SetPortraitSprite(character);
        AddCharacterUpdateListener(character);
        ShowStatus(character);
    }

    /// <summary>
    /// Not awaited, so the figure may appear after the rest of the card. FigureStand drops a load
    /// that a later request has overtaken, and keeps a figure it already shows for the same hero.
    /// </summary>
    public void SetPortraitSprite(Character_data character) =>
        uiPrefabParent.Show(character, characterResolver).Forget();

    public void LoadCharacterRank(Character_data character) => rankView.LoadRank(character.rank, MaxStars);

    public void LoadFragmentsView(Character_data character)
    {
        var (owned, cost) = (character.OwnedFragments, character.FragmentTarget ?? 0);
        // With 30 fragments of 80 the button stays hidden and the bar stands at 0.375; at 80 of 80
        // the button appears.
        btn_Recruit.Node.Active = owned >= cost;
        fragmentsView.LoadProgressBar((float)owned / cost, $"{owned} / {cost}");
    }

    /// <summary>Roster records outlive the scene, so a card must never be left on an earlier hero's event.</summary>
    public void AddCharacterUpdateListener(Character_data character)
    {
        // A refresh brings the same hero again, and without this removal each one would add
        // another call of the handler.
        currentCharacterData?.OnCharacterUpdate -= HandleCharacterUpdate;
        currentCharacterData = character;
        character.OnCharacterUpdate += HandleCharacterUpdate;
    }

    public void HandleCharacterUpdate()
    {
        var progression = PlayFabData.chaptersProgression[GameModes.Girls][girlId];
        // The card is refilled before the event goes out, so that a subscriber who calls
        // GetChaptersProgression gets the new one.
        SetData(girlId, progression, localizationService, characterResolver);
        OnChapterUpdate?.Invoke();
    }

    public void LoadBattle()
    {
        PlayFabData.SelectGirlsMode(girlId);
        ModeScreens.GoToParty(LoadThisScreen.GIRLS);
    }

    public void OpenShop() => storeView.OpenShop(StoreController.GetStoreTabByCharacter(girlId));

    public void OpenCharProfile()
    {
        // After a draft battle its mode is still selected, and the profile would show draft power.
        Campaign_View.SelectStoryMode();
        charProfile.SetCharData(currentCharacterData!);
        charProfile.Show();
    }

    /// <summary>
    /// The hero's record would otherwise keep the destroyed card referenced and go on repainting
    /// it.
    /// </summary>
    protected override void OnDestroy() => currentCharacterData?.OnCharacterUpdate -= HandleCharacterUpdate;

    private void ShowStatus(Character_data character)
    {
        var status = chaptersProgression.chapterStatus;
        var isLocked = status == ChaptersCollectionStatus.Locked;
        blocked.Active = panelRank.Active = isLocked;
        panelProgress.Active = !isLocked;
        // Read back below as the flag for the title and the bar, so it must be set before them.
        completed.Active = status == ChaptersCollectionStatus.Completed;
        btn_Battle.Node.Active = status == ChaptersCollectionStatus.Unlocked;
        btn_Search.Node.Active = isLocked && character.availableInStore;
        // LoadFragmentsView may turn it on again for a locked hero, so this has to come first.
        btn_Recruit.Node.Active = false;

        var name = character.Name.ToUpperInvariant();
        if (isLocked)
        {
            txt_title.Text = name;
            LoadCharacterRank(character);
            LoadFragmentsView(character);
            return;
        }

        txt_title.Text = completed.Active
            ? localizationService.Item("Events", "event_complete")
            : $"{name} {chaptersProgression.current_level}";
        // Progress counts the levels before the current one, so index 9 of 10 gives only 0.9; a
        // completed story is set to 1 outright.
        shardBar.Fill = completed.Active ? 1 : chaptersProgression.Progress;
        txt_progress.Text = CollectionCard.GetShardBarText(shardBar.Fill);
    }
}
