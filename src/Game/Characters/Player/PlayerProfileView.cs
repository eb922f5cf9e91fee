/*
 * Shows the player's avatar, name, level and progress to the next level, and offers ways to change
 * the first two. Build takes the two actions from its caller, so the card itself opens no other
 * window. While open it listens for changes to the avatar, name and idle rewards, and each one
 * redraws the whole card from cached data. OnEnable and OnDisable must subscribe and unsubscribe
 * the same events.
 */
using System.Globalization;

namespace Vrel.Characters;

/// <summary>The player's own card: avatar, name, level and experience.</summary>
public sealed class PlayerProfileView : Component
{
    public const string MAX_LEVEL_XP_TEXT = Home_UserInfoView.MAX_LEVEL_XP_TEXT;

    private Image avatarIcon = null!;
    private Label playerXP = null!;
    private Image playerXPBar = null!;
    private Label playerLevel = null!;
    private Label displayName = null!;

    /// <param name="changeAvatar">Opens the choice of avatars.</param>
    /// <param name="rename">Opens the name popup.</param>
    public static Node Build(Action changeAvatar, Action rename) => Kit.Window<PlayerProfileView>(
        "PlayerProfile", ("PlayerProfile", "title"), 1060, view => view.Node.Active = false, view =>
        [
            Row(36,
                Kit.Portrait(out view.avatarIcon, out _, out _, 280).Pressable().OnClick(changeAvatar),
                Kit.Inset(20,
                    Kit.Title(out view.displayName).Plain().Shortened().AtMost(560),
                    Row(12,
                        Kit.LevelShield(out view.playerLevel),
                        Kit.Bar(out view.playerXPBar, Palette.Experience, Kit.Tag(out view.playerXP)).Sized(470, 44)),
                    UserPlayFabIdView.Build()).Wide(620)),
            Row(24,
                Kit.Button("ChangeName", ("PlayerProfile", "change_name"), Tone.Secondary).Wide(420).OnClick(rename),
                Kit.Button("ChangeAvatar", ("PlayerProfile", "change_avatar")).Wide(420).OnClick(changeAvatar)),
        ]);

    /// <summary>
    /// An id that matches no character gives false, just like a hero not yet recruited.
    /// </summary>
    public static bool IsCharacterUnlocked(string characterId) =>
        PlayFabData.GetCharacter(characterId) is { IsUnlocked: true };

    public void Show() => Node.Active = true;

    public void UpdateUI()
    {
        SetPlayerAvatar(PlayFabData.player.avatarId);
        SetPlayerProgress(PlayFabData.player);
        // A name that is not set yet passes through as null instead of throwing.
        displayName.Text = ServerUserData.DisplayName?.ToUpper(CultureInfo.CurrentCulture);
    }

    protected override void OnEnable()
    {
        PlayFabLogin.OnAvatarUpdated += UpdateUI;
        PlayFabLogin.OnUsernameUpdated += UpdateUI;
        IdleGenerator.OnIdleRewardsClaim += UpdateUI;
        IdleGeneratorsManager.OnIdleRewardsClaim += UpdateUI;
        // Changes made while the card was closed raised no redraw here, so it catches up on
        // opening.
        UpdateUI();
    }

    protected override void OnDisable()
    {
        // A subscription left behind would redraw a closed card, and add a second call after each
        // reopening.
        PlayFabLogin.OnAvatarUpdated -= UpdateUI;
        PlayFabLogin.OnUsernameUpdated -= UpdateUI;
        IdleGenerator.OnIdleRewardsClaim -= UpdateUI;
        IdleGeneratorsManager.OnIdleRewardsClaim -= UpdateUI;
    }

    private void SetPlayerAvatar(string? avatarId)
    {
        // A player who has chosen no avatar is shown the default one.
        var id = string.IsNullOrEmpty(avatarId) ? PlayerData.DefaultAvatar : avatarId;
        // If the hero is not recruited, the icon keeps the sprite it had.
        if (IsCharacterUnlocked(id))
        {
            avatarIcon.Sprite = Assets_ReferencesManager.Instance.GetAvatarSprites(id).Icon;
        }
    }

    /// <summary>
    /// The cast drops any fraction of a point.
    /// </summary>
    private void SetPlayerProgress(PlayerData playerData) =>
        SetPlayerProgress((int)playerData.playerXP, playerData.playerLevel);

    private void SetPlayerProgress(int xp, int level)
    {
        var needed = PlayFabData.player.XPForNextLevel;
        // Below the top level this reads like 250/1,000, in whatever form ToFormattedString gives;
        // at the top a fixed text takes its place.
        playerXP.Text = level < PlayFabData.playerLevelUpData.maxLevel
            ? $"{xp.ToFormattedString()}/{needed.ToFormattedString()}"
            : MAX_LEVEL_XP_TEXT;
        playerLevel.Text = $"{level}";
        // The cast keeps the division fractional: 250 of 1000 fills 0.25 of the bar.
        playerXPBar.Fill = (float)xp / needed;
    }
}
