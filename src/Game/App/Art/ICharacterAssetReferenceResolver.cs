namespace Vrel.App;

/// <summary>Loads the templates of characters, sharing any load that is done or under way.</summary>
public interface ICharacterAssetReferenceResolver
{
    /// <returns>Null when an earlier load of the reference failed; it is not tried again.</returns>
    Task<Template?> Resolve(AssetReference<Template> assetReference);

    /// <summary>Starts the loads that nobody has started, and waits for those alone.</summary>
    Task PreloadCharacters(List<Character_data> characters);
}
