namespace Vrel.Combat;

/// <summary>Warms a battle background's sprites ahead of the scene that shows them.</summary>
public sealed class LayeredBattleBackgroundLoader
{
    /// <returns>Whether the registry had a background to give.</returns>
    public Task<bool> LoadBackgroundAsync(string? backgroundName) =>
        SetBackground(Assets_ReferencesManager.Instance.GetLayeredBackgroundData(backgroundName ?? ""));

    public async Task<bool> SetBackground(LayeredBackgroundData? backgroundData)
    {
        if (backgroundData is null)
        {
            return false;
        }

        var (back, middle, front, foreground) = backgroundData;
        await Task.WhenAll(new[] { back, middle, front, foreground }.Select(LoadBackgroundSpritesAsync));
        return true;
    }

    /// <summary>Skips the sprites whose loads others have started.</summary>
    public async Task<bool> LoadBackgroundSpritesAsync(AssetReference<Sprite>[] bgReferences)
    {
        await Task.WhenAll(bgReferences.Where(sprite => !sprite.IsRequested).Select(sprite => sprite.LoadAsync()));
        return true;
    }
}
