using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Tests.Game.App;
using Vrel.Ui;

namespace Vrel.Tests.Game.Characters;

/// <summary>A new player's hero screens, on the real backend.</summary>
public abstract class HeroScreensStage : AppStage
{
    protected HeroScreensStage()
    {
        LaunchToHome();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        var homeScreen = HomeScreen.Build(out var home);
        Screens = Show(Nodes.Group("Home", homeScreen, HeroScreens.Build(home, out _)));
        Run(0.2f);
        Calls.Clear();
    }

    protected Node Screens { get; }

    protected static CharacterProfile Profile => Find<CharacterProfile>();

    protected static Character_data Hero(string name) => PlayFabData.GetCharacter($"char_{name}")!;

    protected static T Find<T>()
        where T : Component
    {
        // The test runner swaps in its own synchronization context; a step puts the frame loop's back.
        Stage.Step(0);
        return Scenes.Find<T>(includeInactive: true)!;
    }

    protected void Open(Character_data hero)
    {
        Profile.SetCharData(hero);
        Profile.Show();
        Run(0.1f);
    }
}
