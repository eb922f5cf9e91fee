namespace Vrel.Combat;

/// <summary>Warms a battle background's sprites ahead of the scene that shows them.</summary>
public sealed class LayeredBattleBackgroundLoader
{
    /// <summary>Skips the sprites whose loads others have started.</summary>
    /// <returns>Whether the registry had a background to give.</returns>
    public async Task<bool> LoadBackgroundAsync(string? backgroundName)
    {
        if (Assets_ReferencesManager.Instance.GetLayeredBackgroundData(backgroundName ?? "") is not { } data)
        {
            return false;
        }

        AssetReference<Sprite>[] sprites = [.. data.BG_Back, .. data.BG_Middle, .. data.BG_Front, .. data.FG];
        await Task.WhenAll(sprites.Where(sprite => !sprite.IsRequested).Select(sprite => sprite.LoadAsync()));
        return true;
    }
}
