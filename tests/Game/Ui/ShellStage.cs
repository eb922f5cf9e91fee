using Vrel.App;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Tests.Game.Backend;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

/// <summary>A running game with the art registry, the view stack and the top bar, and no screens yet.</summary>
public abstract class ShellStage : BackendStage
{
    protected ShellStage()
    {
        PlayFabData.player = new PlayerData(0, 1, null);
        PlayFabData.playerLevelUpData = new(3, [0, 12000, 500], [new(), new(), new()]);
        PlayFabData.currencies = new();
        ActiveViewManager.KeyBackEnabled = true;
        Root.Add(new Node().With(new Assets_ReferencesManager()));
        Root.Add(UiShell.Build(new() { headerLayout = HeaderLayout.Home }, () => BareBacks++));
        Run(0.1f);
    }

    protected static Node Root => Scenes.Active.Root;

    protected static EconomyBarController Bar => EconomyBarController.instance!;

    /// <summary>The names of the wallet items that the bar shows.</summary>
    protected static string Wallet =>
        string.Join(' ', Bar.Node.FindAll<EconomyBarItem>().Select(item => item.Node.Name));

    /// <summary>How often the player went back with no screen open.</summary>
    protected int BareBacks { get; private set; }

    protected void Escape()
    {
        Keyboard.Press(Key.Escape);
        Run(0.05f);
    }
}
