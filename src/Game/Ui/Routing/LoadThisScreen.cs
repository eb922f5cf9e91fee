using System.Collections;

namespace Vrel.Ui;

/// <summary>Reopens, when the home scene starts, the screen that the player left it from.</summary>
public sealed class LoadThisScreen : Component
{
    public const string HOME = "home";
    public const string ROSTER = "roster";
    public const string CHARACTER_PROFILE = "characterProfile";
    public const string GIRLS = "girls";
    public const string ARENA = "arena";
    public const string EVENT = "event";
    public const string CHALLENGE = "challenge";
    public const string JOURNEY = "journey";
    public const string TOWER = "tower";
    public const string STORY_MAP = "storyMap_levelsPath";
    public const string SHOP = "shop";
    public const string TOURNAMENT = "Tournament";
    public const string DRAFT = "Draft";
    public const string TOURNAMENT_RESULT = "Tournament_Result";
    public const string DRAFT_RESULT = "Draft_Result";

    /// <summary>A screen sets its own id when it is shown, and <see cref="HOME"/> when it is left.</summary>
    public static string screenToOpen = HOME;

    /// <summary>The tab for <see cref="SHOP"/>. It keeps the last tab asked for.</summary>
    public static string storeTabToOpen = "chests_store";

    public StoreView storeView = null!;

    private readonly Dictionary<string, Action> routes = [];

    /// <summary>Says how the screen of an id is reopened.</summary>
    public void Route(string screenId, Action open) => routes.Add(screenId, open);

    public void ExitGame() => Device.Minimize();

    protected override void OnStart()
    {
        if (screenToOpen == SHOP)
        {
            StartRoutine(OpenShopWhenReady(storeTabToOpen));
        }
        else if (routes.TryGetValue(screenToOpen, out var open))
        {
            open();
        }
        else
        {
            screenToOpen = HOME;
        }
    }

    private IEnumerator OpenShopWhenReady(string storeTab)
    {
        while (!StoreController.storeInitialized)
        {
            yield return null;
        }

        storeView.OpenShop(storeTab);
    }
}
