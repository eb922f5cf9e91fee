namespace Vrel.Model;

/// <summary>One cell of a saved party.</summary>
public class PlayerPartyData
{
    /// <summary>The character standing there, or empty.</summary>
    public string id = "";
}
