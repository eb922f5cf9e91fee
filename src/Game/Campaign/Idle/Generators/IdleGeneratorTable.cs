namespace Vrel.Campaign;

/// <summary>A collection's idle rates level by level, as tools work on them. In play the server sends them.</summary>
public sealed class IdleGeneratorTable
{
    public string id = "";
    public string gameMode = "";
    public string chaptersCollectionId = "";
    public IdleGeneratorValue[] generatorValues = [];
}

public sealed class IdleGeneratorValue
{
    public int levelIndex;
    public Reward rewardPerMinute = new();
}
