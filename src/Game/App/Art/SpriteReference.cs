/*
 * Pairs a sprite with an id of a chosen type; the sealed form fixes that type to string.
 */
namespace Vrel.App;

public record SpriteReference<T>(T id, Sprite sprite);

public sealed record SpriteReferenceString(string id, Sprite sprite) : SpriteReference<string>(id, sprite);
