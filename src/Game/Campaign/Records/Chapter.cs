namespace Vrel.Campaign;

public class Chapter
{
    public string id = "";
    public string Name = "";
    public ChapterType type;

    /// <summary>In playing order.</summary>
    public Level[] levels = [];

    public Reward reward = new();
    public string battleBackgroundName = "";

    /// <summary>The characters who must all stand in the party.</summary>
    public string[] characterRequirements = [];

    public enum ChapterType
    {
        Story,
        Event,
        Girls,
        Arena,
        Challenge,
        Journey,
        Tower,
    }
}
