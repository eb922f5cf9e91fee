namespace Vrel.Model;

public class DraftPickSettings
{
    /// <summary>How many heroes a player must own to take part.</summary>
    public int rosterMinSize;

    public int picks;
    public int choicesPerPick;
}
