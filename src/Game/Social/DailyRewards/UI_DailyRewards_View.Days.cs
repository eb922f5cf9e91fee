/*
 * Draws the track of the active tab as a grid of day cells, and with it the hero of the first
 * fragments found in its rewards. HandleDailyRewardsRefreshed is called from DailyRewardsTabPress,
 * not by the service's event; it stores a new track, which FillDay and ShowPortrait then read. The
 * portrait loads asynchronously and is not awaited, so the calendar does not wait for it.
 */
namespace Vrel.Social;

// Draws the chosen track: its days, and the hero whose fragments it gives.
public sealed partial class UI_DailyRewards_View
{
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    private readonly Template<UI_DailyReward_Item> dayTemplate = new(UI_DailyReward_Item.Build);
    /// <summary>
    /// Cells are kept and used again, with the list index as the day; those beyond the track's
    /// length are only switched off.
    /// </summary>
    private readonly List<UI_DailyReward_Item> rewardsViewList = [];
    private Node portraitContainer = null!;
    private Label heroName = null!;
    private Node rewardsContainer = null!;
    private StaggeredListView staggeredView = null!;
    /// <summary>
    /// Today's cell, from which the claim effect starts. It is read when the claimed event comes,
    /// before the refresh redraws the cells.
    /// </summary>
    private UI_DailyReward_Item? clamableItem;
    private DailyTrack? track;

    private void HandleDailyRewardsRefreshed(DailyRewardsService.DailyRewardsData? data)
    {
        track = DailyTrack.Of(data, activeTab);
        var rewards = track?.Rewards ?? [];
        DrawDailyRewards(rewards);
        ShowPortrait(rewards.SelectMany(reward => reward.fragments ?? []).FirstOrDefault()?.characterId).Forget();
    }

    private void DrawDailyRewards(Reward[] rewards)
    {
        staggeredView.CancelReveal();
        FitCalendar(rewards.Length);
        while (rewardsViewList.Count < rewards.Length)
        {
            rewardsViewList.Add(dayTemplate.Instantiate(rewardsContainer));
        }

        foreach (var (day, cell) in rewardsViewList.Index())
        {
            cell.Node.Active = day < rewards.Length;
            if (cell.Node.Active)
            {
                FillDay(cell, day, rewards[day]);
            }
        }

        staggeredView.ReloadView();
    }

    private void FillDay(UI_DailyReward_Item cell, int day, Reward reward)
    {
        var line = RewardsViewer.GetRewardViewData(reward).FirstOrDefault();
        // With no track both comparisons are against null, and so false.
        var (claimed, today) = (day < track?.Progression.day, day == track?.Today);
        var dayText = localizationService.Item(Texts, "calendar_day");
        cell.SetData(line.currencyId, line.amount, line.sprite, dayText, day, claimed, line.frame, today);
        if (today)
        {
            clamableItem = cell;
        }
    }

    private async Task ShowPortrait(string? characterId)
    {
        portraitContainer.DestroyChildren();
        heroName.Text = characterId is null ? "" : PlayFabData.GetCharacter(characterId)?.Name ?? "";
        if (characterId is null
            || Assets_ReferencesManager.Instance.GetCharacterReferences(characterId) is not { } pack)
        {
            return;
        }

        // Each drawing has a record of its own, so a figure that loads after the next one has begun is left out.
        var drawn = track;
        var figure = await characterResolver.Resolve(pack.uiTemplate);
        // The references are compared because two draws of the same cached data give records that
        // are equal by value.
        if (!IsDestroyed && ReferenceEquals(drawn, track))
        {
            figure?.Instantiate(portraitContainer);
        }
    }
}
