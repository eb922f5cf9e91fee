using System.Diagnostics.CodeAnalysis;

namespace Helmbright.Backend;

/// <summary>The outcome of an account search.</summary>
public readonly record struct FriendData(
    UserAccountInfo? UserAccountInfo,
    [property: MemberNotNullWhen(true, nameof(FriendData.UserAccountInfo))] bool IsAccountFound);
