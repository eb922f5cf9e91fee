namespace Vrel.Characters;

public class Trait
{
    /// <summary>As it is written in a character's traits.</summary>
    public string name = "";

    /// <summary>The item of the "Traits" texts. When it is empty, the name is shown.</summary>
    public string itemId = "";
}
