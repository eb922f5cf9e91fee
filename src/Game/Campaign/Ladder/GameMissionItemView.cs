/*
 * Fills one mission row of the ladder and adds what the battle pass changes: the premium reward's
 * status and the claim button for it. GameMissionView calls the SetData that takes the pass, which
 * stores it and goes on to the override. Claim later uses the same stored value.
 */
namespace Vrel.Campaign;

/// <summary>A row of the ladder, with its premium reward after the ordinary one.</summary>
public sealed class GameMissionItemView : IMissionView
{
    /// <summary>Set before each fill.</summary>
    public bool hasBattlePass;

    private readonly UI_RewardStatus missionStatusUI = new();

    public static Node Build(bool isMain)
    {
        var row = new GameMissionItemView();
        var status = row.missionStatusUI;
        return row.MissionRow(isMain, slots: isMain ? 5 : 4,
            Kit.Icon(out status.claimed, 72, "kit/check").Named("Done").Hidden(),
            Kit.Icon(out status.locked, 56, "kit/lock").Hidden()).With(status);
    }

    public void SetData(
        Mission m, bool global, ILocalizationService localizationService, Node missionsPanel, bool hasBattlePass)
    {
        // Stored first, because the override below reads the field and has no parameter for it.
        this.hasBattlePass = hasBattlePass;
        SetData(m, global, localizationService, missionsPanel);
    }

    public override void SetData(Mission m, bool global, ILocalizationService localizationService, Node missionsPanel)
    {
        base.SetData(m, global, localizationService, missionsPanel);

        // Also of a mission that was completed before the pass was bought.
        if (m.IsCurrentTierCompleted && hasBattlePass && !m.premiumRewardClaimed)
        {
            // The flag is put on the mission because the ladder's badges look for it there when
            // they count.
            m.IsPremiumClaimable = true;
            claimButton.Node.Active = true;
        }

        missionStatusUI.SetStatus(ClaimedIf(m.IsCurrentTierCompleted));
        // Without the pass the premium reward is locked, whatever the mission's state; with it,
        // only premiumRewardClaimed decides.
        var premiumStatus = hasBattlePass ? ClaimedIf(m.premiumRewardClaimed) : RewardStatus.Locked;
        rewardsViewer.ShowRewardsWithPremium(
            m.ActiveTier.reward, ClaimedIf(m.Completed), m.ActiveTier.premiumReward, premiumStatus);

        static RewardStatus ClaimedIf(bool claimed) => claimed ? RewardStatus.Claimed : RewardStatus.Unlocked;
    }

    /// <summary>
    /// Passes on the pass as it stood at the last fill, so a row has to be filled again after a
    /// purchase.
    /// </summary>
    public override void Claim() => Claim(hasBattlePass);
}
