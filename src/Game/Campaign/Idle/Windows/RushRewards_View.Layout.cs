/*
 * Builds the rush window's nodes and puts its labels, claim button and rewards viewer into the
 * view's fields, which stay unfilled until ShowRushRewards runs.
 */
namespace Vrel.Campaign;

public sealed partial class RushRewards_View
{
    /// <summary>
    /// The level-up view is only stored here; the inherited Hide shows it if a level-up is done.
    /// </summary>
    public static Node Build(PlayerLevelUp_View levelUp) =>
        Kit.Window<RushRewards_View>("RushRewards", (TextGroup, "rush_title"), 920, view => view.Back(), view =>
        [
            Group("Prize", Kit.Rays(Palette.Light, 380), Kit.Icon("icons/rush", 190), Kit.Sparkles()).Sized(320, 220),
            Kit.Heading(out view.txt_time).AtMost(800),
            Row(48, MainRates(out view.txt_gold, out view.txt_charXP, out view.txt_playerXP)),
            Kit.Inset(0, Kit.Rewards(out view.rewardsViewer)).FillWidth(),
            Kit.Button("Collect", out view.claimButton, (TextGroup, "claim")).Wide(400).OnClick(view.ClaimButtonPress),
        ]).Set<RushRewards_View>(view => view.playerLevelUpView = levelUp);
}
