/*
 * Tests the player's name in the home header: when a level-up asks for one, how a rename behaves
 * when the backend refuses it, and how a long name is fitted. The constructor stores a name before
 * it builds the username view on the top bar's header, and the tests then drive both through
 * posted calls, typed keys and run time.
 */
using Helmbright.Backend;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

public sealed class PlayerHeaderTests : ShellStage
{
    private readonly Home_UserInfoView header;

    public PlayerHeaderTests()
    {
        ServerUserData.DisplayName = "Stored";
        header = Bar.playerInfoPanel.Require<Home_UserInfoView>();
        Root.Add(UsernameView.Build(header));
    }

    /// <summary>
    /// Level 3 is the first that asks, and a confirmed name silences it there.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(3, false, true)]
    public void ALevelUpAsksForANameOnlyLateEnoughAndUntilOneIsConfirmed(int level, bool confirmed, bool asks)
    {
        UserLoginData.IsDisplayNameConfirmed = confirmed;
        Stage.Post(() => Scenes.Find<UsernameView>()!.Show(1, level, new()));
        Run(0.05f);
        Assert.Equal(asks, Scenes.Find<UI_UsernamePopup>() is not null);
    }

    [Theory]
    [InlineData(PlayFabErrorCode.NameNotAvailable)]
    [InlineData(PlayFabErrorCode.InternalServerError)]
    public void AFailedRenameShowsTheStoredNameAndCanBeTriedAgain(PlayFabErrorCode error)
    {
        header.renameButton.Clicked.Invoke();
        Keyboard.Type("2");
        Run(0.05f);
        Press("Save");
        // The new name shows before the backend has answered, and Save stays disabled meanwhile so
        // that the request can't be sent twice.
        Assert.Equal(("Stored2", false), (header.userID.Text, ButtonOf("Save").Interactable));

        Backend.Fail(error);
        Run(0.1f);
        Assert.Equal(("Stored", true), (header.userID.Text, ButtonOf("Save").Interactable));
    }

    [Fact]
    public void ALongNameInTheHeaderKeepsToTheSmallestTypeAndEndsInAnEllipsis()
    {
        ServerUserData.DisplayName = "WWWWWWWWWW MMMMMMMMM WWWW";
        header.UpdateUI();
        Run(0.05f);
        // Shrink times the style's size is the size really drawn, compared to one decimal place.
        Assert.Equal(24, header.userID.Shrink * header.userID.Style.Size, 1);
        Assert.EndsWith("…", header.userID.Shown);
    }
}
