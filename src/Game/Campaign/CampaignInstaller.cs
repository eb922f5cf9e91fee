using Vrel.Presentation.StoryMode;

namespace Vrel.Campaign;

/// <summary>The services of the main story. The scene changer warms the map's art, so they live in the root.</summary>
public sealed class CampaignInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Install<ChapterMapsInstaller>();
        Container.SingleWithInterfaces<ChapterMapLoader>();
        Container.Logger<ChapterMapChanger>();
        Container.Single<IChapterRewardsService, ChapterRewardsService>();
    }
}
