namespace Vrel.Tutorial;

/// <summary>Adds its tutorials to a scene. They come last, so that they start once the scene's screens have.</summary>
public static class Tutorials
{
    internal static readonly Vector2 SkipAtHome = new(580, 10);
    internal static readonly Vector2 SkipInField = new(28, 132);

    public static Node[] AtHome(Node[] scene)
    {
        var home = scene.NodeAt("HomeScreen").Require<HomeScreen>();
        var main = MainTutorial.AtHome(home, scene).Ref(out TutorialController controller);
        scene.NodeAt("DailyRewardScreens").Require<DailyRewardsController>().mainTutorialController = controller;
        return [.. scene, main.With(new PopupHold(controller)), LaterTutorials.Arena(home)];
    }

    public static Node[] AtParty(Node[] scene) => [.. scene, MainTutorial.AtParty(scene)];

    public static Node[] InBattle(Node[] scene)
    {
        var (speed, auto) = (scene.ButtonAt("Hud/Speed"), scene.ButtonAt("Hud/Auto"));
        return [.. scene, MainTutorial.InBattle([speed, auto]), LaterTutorials.Controls(speed, auto)];
    }

    /// <summary>Keeps the popups that open by themselves waiting until a tutorial is over.</summary>
    private sealed class PopupHold(TutorialController tutorial) : Component
    {
        protected override void OnCreate()
        {
            if (!tutorial.TutorialCompleted)
            {
                PopupTurns.Take(this, () => !tutorial.TutorialCompleted, () => { });
            }
        }
    }
}
