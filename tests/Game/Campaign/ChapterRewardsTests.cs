/*
 * Checks when a chapter milestone can be claimed, how full its bar is, and that a refused claim
 * leaves the player's gems alone.
 */
using Helmbright.Localization;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Campaign;

public sealed class ChapterRewardsTests : CampaignStage
{
    /// <summary>
    /// The story stands at 3-4. The bar loses a fifteenth for each level still to go within the
    /// chapter: 3-10 is six ahead, which leaves 9 of 15, while a milestone in a later chapter shows
    /// an empty bar. The current level has a full bar but is not ready until the story is over.
    /// </summary>
    [Theory]
    [InlineData("3-2", false, true, 15)]
    [InlineData("2-15", false, true, 15)]
    [InlineData("3-4", false, false, 15)]
    [InlineData("3-4", true, true, 15)]
    [InlineData("3-10", false, false, 9)]
    [InlineData("4-1", false, false, 0)]
    public void AMilestoneGoesByTheStoryWhicheverModeIsSelected(string levelId, bool isOver, bool ready, int fifteenths)
    {
        PlayFabData.MainStory.current_level = "3-4";
        PlayFabData.MainStory.chapterStatus =
            isOver ? ChaptersCollectionStatus.Completed : ChaptersCollectionStatus.Unlocked;
        // Selects another mode on purpose, as the row must still read the main story.
        PlayFabData.SelectJourneyMode("journey-river");
        var row = Show(ChapterRewardItem.Build()).Require<ChapterRewardItem>();

        row.SetChapterRewardItem(
            false, "C03", new() { levelId = levelId }, Find<ChapterRewardsView>(), Resolve<ILocalizationService>());

        Assert.Equal(ready, row.RewardReady);
        Assert.Equal(fifteenths / 15f, row.Node.Find("Bar")!.Find("bar-fill")!.Require<Image>().Fill, 0.001);
    }

    [Fact]
    public void ARefusedClaimCreditsNothing()
    {
        StandAt(5);
        OpenMap();
        Press("Milestones");
        // The refusal has to be staged before the press that sends the claim.
        StageResult("ClaimPlayerChapterReward", "{resultCode: 'SESSION_NOT_VALID'}");
        var gems = PlayFabData.currencies.GetCurrency(CurrencyCodes.Gems);

        Press("Claim");
        Run(0.2f);

        Assert.Equal(["ClaimChapterReward error"], Errors);
        Assert.Equal(gems, PlayFabData.currencies.GetCurrency(CurrencyCodes.Gems));
        Assert.False(Named("RewardPopup").Active);
    }
}
