namespace Vrel.Model;

/// <summary>The rules of the draft league.</summary>
public class DraftSettings
{
    public DraftPickSettings pickSettings = new();
    public DraftCharacterValues characterValues = new();
}
