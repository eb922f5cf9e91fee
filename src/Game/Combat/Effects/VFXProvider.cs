/*
 * Loads effect atlases by reference and hands them out by key. A load must finish before
 * GetVFXData asks for its key, since that only looks in the dictionary and starts no load.
 * References that loaded are kept beside it, for ReleaseAllVFXData to release.
 */
namespace _Brindlecove.Scripts.Skills;

public sealed class VFXProvider : IVFXProvider
{
    private readonly Dictionary<string, SpriteAtlas> vfxDict = [];
    private readonly HashSet<AssetReference<SpriteAtlas>> handles = [];

    public Task<SpriteAtlas?> LoadVFXData(AssetReference<SpriteAtlas> vfxReference) =>
        LoadVFXAsync(vfxReference.Key, vfxReference);

    /// <summary>
    /// References with an empty key are skipped. A load that fails yields null instead of throwing,
    /// so it doesn't fail the whole batch.
    /// </summary>
    public Task LoadManyVFXData(AssetReference<SpriteAtlas>[] vfxReferences) =>
        Task.WhenAll(vfxReferences.Where(reference => reference.Key != "").Select(LoadVFXData));

    public SpriteAtlas? GetVFXData(string vfxKey)
    {
        if (!vfxDict.TryGetValue(vfxKey, out var atlas))
        {
            Log.Error($"VFXData is not loaded for key: {vfxKey}");
        }

        return atlas;
    }

    public void ReleaseAllVFXData()
    {
        foreach (var reference in handles)
        {
            reference.Release();
        }
    }

    public SkillVFX? FindVFX(Skill skill) => Assets_ReferencesManager.Instance.skillsVFX.Find(skill);

    private async Task<SpriteAtlas?> LoadVFXAsync(string key, AssetReference<SpriteAtlas> assetReference)
    {
        try
        {
            var atlas = await assetReference.LoadAsync();
            // A key loaded twice keeps its first atlas. A load that throws reaches neither
            // collection.
            vfxDict.TryAdd(key, atlas);
            handles.Add(assetReference);
            return atlas;
        }
        catch (Exception exception)
        {
            // A battle can be fought without its sparks.
            Log.Error($"Exception loading VFX async: {exception.Message}");
            return null;
        }
    }
}
