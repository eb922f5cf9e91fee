/*
 * Pairs a layered background's data with a string id, compared by value as records are.
 */
namespace Vrel.App;

public sealed record LayeredBackgroundReference(string id, LayeredBackgroundData data);
