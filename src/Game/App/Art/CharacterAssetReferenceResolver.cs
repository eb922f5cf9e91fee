/*
 * Loads character templates through their asset references. Resolve gives a single template and
 * reuses a finished load, while PreloadCharacters starts the loads for a list of characters and
 * waits for them together.
 */
namespace Vrel.App;

public sealed class CharacterAssetReferenceResolver : ICharacterAssetReferenceResolver
{
    public async Task<Template?> Resolve(AssetReference<Template> assetReference)
    {
        if (assetReference.IsDone)
        {
            return assetReference.Asset;
        }

        // Only logs. A load that is still under way goes on to LoadAsync like a new one.
        if (assetReference.IsRequested)
        {
            Log.Info($"{assetReference.Key} is Valid and not done");
        }

        return await assetReference.LoadAsync();
    }

    public async Task PreloadCharacters(List<Character_data> characters)
    {
        var registry = Assets_ReferencesManager.Instance;
        var loads = new List<Task>();
        foreach (var character in characters)
        {
            AssetReference<Template>[] templates =
                [registry.GetCharacterUITemplate(character.id), registry.GetCharacterBattleTemplate(character.id)];
            // Templates requested earlier are left out, so the wait below does not cover loads
            // already under way elsewhere.
            loads.AddRange(templates.Where(template => !template.IsRequested).Select(template => template.LoadAsync()));
        }

        await Task.WhenAll(loads);
    }
}
