/*
 * Writes the main story's current level to a label on creation, and holds the static steps that
 * select the main story and lead to party selection.
 */
namespace Vrel.Campaign;

/// <summary>Names the story level that is to be played, and leads into it.</summary>
public sealed class Campaign_View : Component
{
    public const string CAMPAIGN_CURRENT_LEVEL_STRING = "{0}";

    public Label currentLevel = null!;

    public static void SelectStoryMode() => PlayFabData.SelectStoryMode(CollectionIds.MainStory);

    /// <summary>
    /// The story and the screen to open are set first, because the scene change is started without
    /// being awaited.
    /// </summary>
    public static void ToPartySelection()
    {
        SelectStoryMode();
        LoadThisScreen.screenToOpen = LoadThisScreen.STORY_MAP;
        SceneChanger.Instance.GoPartySelection(true).Forget();
    }

    public static void ResetAllProgress() => PlayFabManager.ResetAllProgress();

    /// <summary>
    /// The format is a bare placeholder, so the level's name appears just as it is given.
    /// </summary>
    public void SetCampaignProgress(string currentLevel) =>
        this.currentLevel.Text = string.Format(CAMPAIGN_CURRENT_LEVEL_STRING, currentLevel);

    protected override void OnCreate()
    {
        SetCampaignProgress(PlayFabData.MainStory.current_level);
        EconomyBarController.instance?.SetViewLayout(EconomyBarLayout.Home);
    }
}
