namespace Vrel.Presentation.StoryMode;

/// <summary>The painted map of a chapter. A chapter without one gets the empty record, which has no id.</summary>
/// <param name="Id">The chapter's id.</param>
/// <param name="Sprite">The painting.</param>
/// <param name="Path">The level marks, to be laid over the painting.</param>
/// <param name="ScrollPerLevel">How far the painting moves for each level passed; leftwards is negative.</param>
public readonly record struct Map(string? Id, AssetReference<Sprite> Sprite, Template Path, float ScrollPerLevel);
