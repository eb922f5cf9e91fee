/*
 * Gives the rows a name and an avatar to show even when the profile has gaps: the id replaces a
 * missing name, and a default character replaces an unknown avatar.
 */
namespace Vrel.Presentation.Friends;

/// <summary>What stands in for the parts that a profile lacks.</summary>
internal static class FriendProfiles
{
    private const string DefaultAvatar = "char_vazoveruz";

    public static string NameOf(FriendProfileData profile) =>
        string.IsNullOrEmpty(profile.DisplayName) ? profile.PlayFabId : profile.DisplayName;

    public static (Sprite Icon, Sprite Frame, Sprite Background) AvatarSprites(string? avatarId)
    {
        var art = Assets_ReferencesManager.Instance;
        // The default serves both when no character is found and when the one found has no id.
        return art.GetAvatarSprites(art.GetCharacterReferences(avatarId)?.characterID ?? DefaultAvatar);
    }
}
