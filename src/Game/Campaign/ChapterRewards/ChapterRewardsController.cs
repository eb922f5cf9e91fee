/*
 * Provides the milestones button and its badge. Enabling the button's node fetches the rewards,
 * while a click only opens the view on what was last fetched. After each refill the view raises
 * Rebuilt, and the badge then takes over the view's new count.
 */
namespace Vrel.Campaign;

/// <summary>The way to the chapter rewards. It fetches them whenever it is shown, and counts those that wait.</summary>
public sealed class ChapterRewardsController(ChapterRewardsView chapterRewardsView, string _chapterRewardsMode)
    : Component
{
    private readonly InGameNotification_PendingChapterRewards pendingRewardsNotification = new();

    public static Node Build(ChapterRewardsView view, string mode)
    {
        var controller = new ChapterRewardsController(view, mode);
        // PendingRewards is read inside the callback, so the badge gets the count of the refill
        // that has just finished.
        view.Rebuilt.Wire(() => controller.pendingRewardsNotification.SetPendingRewards(view.PendingRewards));
        return Kit.RoundButton("Milestones", out _, "icons/trophy", ("Chapters", "milestones"))
            .OnClick(() => controller.ShowChapterRewardsCanvas(mode))
            .WithBadge(controller.pendingRewardsNotification).With(controller);
    }

    public void UpdateChapterRewards(string chapterRewardsMode) =>
        chapterRewardsView.RefreshChapterRewards(chapterRewardsMode).Forget();

    public void ShowChapterRewardsCanvas(string chapterRewardsMode) =>
        chapterRewardsView.ShowChapterRewards(chapterRewardsMode);

    protected override void OnEnable() => UpdateChapterRewards(_chapterRewardsMode);
}
