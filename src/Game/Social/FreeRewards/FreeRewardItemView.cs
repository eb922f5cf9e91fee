/*
 * Shows one free reward and pays it once its video has been watched. The window fills the card
 * with SetData and sets its look with ChangeState; a click only raises OnShowVideoClicked, and the
 * window plays the video. When the video is completed the window calls UpdateProgress, which
 * reports it by cloud script, credits the reward locally and returns the new progress.
 */
using Vrel.Domain.DataModels;

namespace Vrel.Presentation.Rewards;

/// <summary>One reward of the day's row.</summary>
public sealed partial class FreeRewardItemView : Component
{
    private Node tickImage = null!;
    private Image rewardImage = null!;
    private Image rewardFrame = null!;
    private Label rewardValue = null!;
    private Button claimButton = null!;
    private Node notReadyLabel = null!;
    private Node claimedLabel = null!;
    private Node spotlight = null!;
    private ICloudScriptProcessor cloudScriptProcessor = null!;
    private IJsonSerializer serializer = null!;
    private Reward reward = null!;

    public event Action? OnShowVideoClicked;

    public enum State
    {
        NotReady,
        Claimed,
        Ready,
    }

    [Inject]
    public void Constructor(ICloudScriptProcessor cloudScriptProcessor, IJsonSerializer serializer)
    {
        this.cloudScriptProcessor = cloudScriptProcessor;
        this.serializer = serializer;
        // A method is added, not a lambda, so that OnDestroy can remove the same handler.
        claimButton.Clicked.Add(RaiseShowAdEvent);
    }

    public void SetData(Reward reward)
    {
        this.reward = reward;
        // Only the first line of the reward is shown; a reward without lines gives the default,
        // and so an empty text.
        var line = RewardsViewer.GetRewardViewData(reward).FirstOrDefault();
        rewardValue.Text = line.text ?? "";
        rewardImage.Sprite = line.sprite;
        rewardFrame.Sprite = line.frame;
        rewardFrame.Node.Active = line.frame is not null;
    }

    public void ChangeState(State state)
    {
        if (Enum.IsDefined(state))
        {
            notReadyLabel.Active = state == State.NotReady;
            claimedLabel.Active = tickImage.Active = state == State.Claimed;
            claimButton.Node.Active = spotlight.Active = state == State.Ready;
        }
    }

    /// <summary>Reports a watched video, and credits this reward.</summary>
    /// <returns>The new progress, or null when the report failed and nothing was paid.</returns>
    public async Task<int?> UpdateProgress()
    {
        // The call names no reward, so this must be called on the card that is next in order.
        var result = await cloudScriptProcessor.ExecuteAsync(new("addFreeRewardsProgress"), sendSignal: true);
        if (!result.IsSuccessful)
        {
            Log.Warning($"[addFreeRewardsProgress] {result.CloudScriptResult?.Error?.Message}");
            return null;
        }

        PlayFabData.AddReward(reward);
        // The reward is already credited here, so a card destroyed while waiting loses only the
        // sound and the effect.
        if (!IsDestroyed)
        {
            Sounds.Play("effects/reward");
            VFXCurrencyController.Instance.ShowRewardVFX(reward, Node, VFXAnchorType.Standard);
        }

        return serializer.Deserialize<FreeRewardProgressData>(result.CloudScriptResult.FunctionResult).Progress;
    }

    protected override void OnDestroy() => claimButton.Clicked.Remove(RaiseShowAdEvent);

    private void RaiseShowAdEvent() => OnShowVideoClicked?.Invoke();
}
