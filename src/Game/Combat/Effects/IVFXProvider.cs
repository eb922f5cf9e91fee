namespace _Brindlecove.Scripts.Skills;

/// <summary>Loads the atlases of skill effects and keeps them for the whole process.</summary>
public interface IVFXProvider
{
    /// <returns>Null when the load failed, which is logged.</returns>
    Task<SpriteAtlas?> LoadVFXData(AssetReference<SpriteAtlas> vfxReference);

    Task LoadManyVFXData(AssetReference<SpriteAtlas>[] vfxReferences);

    /// <summary>An atlas that has been loaded. Asking for any other is logged as an error.</summary>
    SpriteAtlas? GetVFXData(string vfxKey);

    void ReleaseAllVFXData();

    SkillVFX? FindVFX(Skill skill);

    /// <summary>Loads all that the characters' active skills will show.</summary>
    Task LoadEffectsOf(IEnumerable<Character_data> characters) => LoadManyVFXData(
        [.. characters.SelectMany(each => each.skills).SelectMany(skill => FindVFX(skill)?.References ?? [])]);
}
