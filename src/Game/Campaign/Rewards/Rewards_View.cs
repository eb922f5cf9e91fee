using System.Collections;

namespace Vrel.Campaign;

/// <summary>The victory popup. It shows what was won and leads home or on, by way of a pending level-up.</summary>
public sealed partial class Rewards_View : Component
{
    private const float VFXDuration = 1.2f;

    // A new player is led back to the map after each level, where the lessons are.
    private const string FirstChapter = "C01";

    private Node rewardsCanvas = null!;
    private Label txt_nextLevel = null!;
    private Button continueButton = null!;
    private Node nextLevelButtonPanel = null!;
    private Button nextLevelButton = null!;
    private PlayerLevelUp_View playerLevelUpView = null!;
    private RewardsViewer rewardsViewer = null!;
    private Reward currentReward = new();
    private bool showingReward;

    /// <summary>The popup itself, which opens over the battle.</summary>
    public Node Window => rewardsCanvas;

    /// <summary>Call it once the progression has moved on.</summary>
    public void ShowReward(Reward reward, bool lastLevelCompleted)
    {
        var offersNext = !lastLevelCompleted
            && (PlayFabData.CurrentGameMode != GameModes.Story || PlayFabData.CurrentChapter != FirstChapter);
        nextLevelButtonPanel.Active = offersNext;
        continueButton.Node.Require<ButtonLook>().Tone = offersNext ? Tone.Secondary : Tone.Primary;
        txt_nextLevel.Text = PlayFabData.CurrentLevel;
        ShowReward(reward);
    }

    public void ShowReward(Reward reward)
    {
        currentReward = reward;
        rewardsCanvas.Active = true;
        rewardsViewer.ShowRewards(reward, false, RewardStatus.Unlocked);
    }

    public void Continue() => Leave(() => CombatManager.Instance.GoBackHome(false));

    public void NextLevel() => Leave(() => CombatManager.Instance.LoadNextLevel(false));

    public void PlayerLevelUp(int levelFrom, int levelTo, Reward reward) =>
        playerLevelUpView.SetData(levelFrom, levelTo, reward);

    public IEnumerator BlockButtonsUntilDataIsReady()
    {
        continueButton.Interactable = nextLevelButton.Interactable = false;
        yield return Wait.Until(() => PlayFabManager.enemiesInLevelReady && PlayFabManager.idleGeneratorDataReady);
        continueButton.Interactable = nextLevelButton.Interactable = true;
    }

    protected override void OnEnable() => PlayerData.OnPlayerLevelUp += PlayerLevelUp;

    protected override void OnStart()
    {
        continueButton.Clicked.Add(Continue);
        nextLevelButton.Clicked.Add(NextLevel);
    }

    protected override void OnDisable() => PlayerData.OnPlayerLevelUp -= PlayerLevelUp;

    /// <param name="startHeldLoad">Loads the next scene, which waits behind the fly-in.</param>
    private void Leave(Action startHeldLoad)
    {
        if (showingReward)
        {
            return;
        }

        showingReward = true;
        VFXCurrencyController.Instance.ShowRewardVFX(currentReward, VFXAnchorType.Standard, null);
        if (!PlayerLevelUp_View.levelUpDone)
        {
            Depart(startHeldLoad);
            return;
        }

        var levelUpContinue = playerLevelUpView.btn_Continue.Clicked;
        levelUpContinue.RemoveAll();
        levelUpContinue.Add(() =>
        {
            playerLevelUpView.ShowCurrentRewardVFX();
            Depart(startHeldLoad);
        });
        After(VFXDuration, playerLevelUpView.Show);
    }

    // The popup stays deaf from here on: a second road would replace the load that is being held.
    private void Depart(Action startHeldLoad)
    {
        startHeldLoad();
        After(VFXDuration, SceneChanger.Instance.ContinueSceneActivation);
    }
}
