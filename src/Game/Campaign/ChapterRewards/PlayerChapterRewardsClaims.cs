namespace Vrel.Campaign;

public sealed class PlayerChapterRewardsClaims
{
    /// <summary>By chapter id, then level id. A key is a claim, whatever its value.</summary>
    public Dictionary<string, Dictionary<string, object?>> playerChapterRewardsClaims = [];
}
