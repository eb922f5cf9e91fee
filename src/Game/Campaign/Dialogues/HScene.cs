namespace Vrel.Campaign;

/// <summary>An illustrated moment of the story.</summary>
public class HScene
{
    public string id = "";

    /// <summary>Fills the screen while the step lasts.</summary>
    public Template? hSceneObject;

    public string unlockedText = "";
    public Sprite? galleryPreview;
}
