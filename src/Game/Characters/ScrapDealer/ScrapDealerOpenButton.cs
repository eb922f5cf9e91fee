namespace Vrel.Characters;

/// <summary>Makes the button on its node open the scrap dealer.</summary>
public sealed class ScrapDealerOpenButton(ScrapDealerWindow scrapDealerWindow) : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(() => scrapDealerWindow.Show().Forget());
}
