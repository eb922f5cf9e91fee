/*
 * Draws one level of the ladder as a lock, a Roman numeral or a check mark, by the status the
 * level carries. GameMissionView works out that status, calls SetButton, and listens to the static
 * event through which a press hands over the level and its button.
 */
namespace Vrel.Campaign;

/// <summary>The button of one level of the ladder.</summary>
public sealed class GameMissionLevelButton : Component
{
    private Label txtLevel = null!;
    private Node locked = null!;
    private Node completed = null!;
    private Button levelButton = null!;
    private InGameNotification_GameMissionsLevel badge = null!;
    private GameMissionLevel gameMissionLevel = null!;

    public delegate void GameMissionLevelButtonAction(GameMissionLevel gameMissionLevel, Button levelButton);

    /// <summary>
    /// Being static, it needs one subscription for all the buttons, which the screen destroys and
    /// creates again on each refresh.
    /// </summary>
    public static event GameMissionLevelButtonAction? OnGameMissionLevelButtonAction;

    public static Node Build()
    {
        var view = new GameMissionLevelButton();
        return Row(0,
            Kit.Title(out view.txtLevel),
            Kit.Icon("kit/lock", 52).Ref(out view.locked),
            Kit.Icon("kit/check", 68).Ref(out view.completed))
            .Tall(96).FillWidth().Padded(0, 0, 0, 12).On("kit/button-panel").Pressable(out view.levelButton)
            .OnClick(view.OnLevelButtonPressed).WithBadge(out view.badge).With(view);
    }

    public void SetButton(GameMissionLevel gameMissionLevel)
    {
        this.gameMissionLevel = gameMissionLevel;
        Node.Name = $"Rung{gameMissionLevel.level + 1}";
        // Levels count from 0, so level 3 asks for the numeral of 4.
        txtLevel.Text = NumbersUtils.Int2Roman(gameMissionLevel.level + 1);
        // The badge gets its set before Mark can switch its node on, as it finds its missions by
        // that id.
        badge.SetMissionsSetId(gameMissionLevel.missionSetId);
        switch (gameMissionLevel.status)
        {
            case GameMissionLevelStatus.Locked:
                SetLocked();
                break;
            case GameMissionLevelStatus.Unlocked:
                SetUnlocked();
                break;
            default:
                SetCompleted();
                break;
        }
    }

    public void SetLocked() => Mark(locked);

    public void SetUnlocked() => Mark(txtLevel.Node);

    public void SetCompleted() => Mark(completed);

    public void OnLevelButtonPressed() => OnGameMissionLevelButtonAction?.Invoke(gameMissionLevel, levelButton);

    /// <summary>
    /// Shows just the given one of the three marks. A locked level can't be pressed and has no
    /// badge, while a completed one stays open to look at and claim from.
    /// </summary>
    private void Mark(Node mark)
    {
        locked.Active = mark == locked;
        completed.Active = mark == completed;
        txtLevel.Node.Active = mark == txtLevel.Node;
        levelButton.Interactable = badge.Node.Active = mark != locked;
    }
}
