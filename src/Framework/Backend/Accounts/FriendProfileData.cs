namespace Helmbright.Backend;

/// <summary>What a friend row shows of another player.</summary>
public record struct FriendProfileData(
    string PlayFabId, string AvatarUrl, DateTime? LastLogin, string DisplayName, int Level, bool IsComputer = false);
