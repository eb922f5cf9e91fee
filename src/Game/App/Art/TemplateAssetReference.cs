/*
 * Pairs an id with a reference to a template that has yet to be resolved, not with the template
 * itself.
 */
namespace Vrel.App;

public record TemplateAssetReference<T>(T id, AssetReference<Template> assetReference);

public sealed record TemplateAssetReferenceString(string id, AssetReference<Template> assetReference)
    : TemplateAssetReference<string>(id, assetReference);
