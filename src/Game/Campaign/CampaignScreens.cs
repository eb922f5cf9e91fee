namespace Vrel.Campaign;

/// <summary>The main story's part of the home scene, with the reward popups that other features use too.</summary>
public static class CampaignScreens
{
    public static Node Build(HomeScreen home, out Preloader preloader, out ChestRewards_View rewardPopup)
    {
        var levelUpNode = PlayerLevelUp_View.Build().Ref(out PlayerLevelUp_View levelUp);
        var rewardPopupNode = ChestRewards_View.Build().Ref(out rewardPopup);
        var idleWindow = IdleRewards_View.Build(levelUp, out var idleChest);
        var milestonesNode = ChapterRewardsView.Build(rewardPopup).Ref(out ChapterRewardsView milestones);
        var mapNode = ChapterMapScreen.Build(idleChest, ChapterRewardsController.Build(milestones, GameModes.Story))
            .Ref(out ChapterMapScreen map);
        var loader = preloader = new Preloader(map.map, map.road);

        home.campaign.Opens(() =>
        {
            Campaign_View.SelectStoryMode();
            loader.PreloadStoryMap(mapNode).Forget();
        });
        home.routes.storyMap_levelsPathScreen = mapNode;
        home.idleRewards.Node.With(new IdleRewardButton()).WithBadge(new InGameNotification_IdleRewards());

        // The popups come first, since a fly-in starts from the first slot of its currency that it finds.
        return Group("CampaignScreens",
        [
            levelUpNode,
            rewardPopupNode,
            idleWindow,
            .. PlayFabData.idleGeneratorTimes.Keys.Select(id => IdleGeneratorRewards_View.Build(id, levelUp)),
            mapNode,
            milestonesNode,
        ]).With(preloader);
    }
}
