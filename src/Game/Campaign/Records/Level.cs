using Newtonsoft.Json;

namespace Vrel.Campaign;

public class Level
{
    /// <summary>Also what the player sees the level called.</summary>
    public string id = "";

    public string Name = "";

    /// <summary>As authored. What is charged is <see cref="ChaptersProgression.energyCost"/>.</summary>
    public LevelEnergyCost? energyCost;

    public Reward reward = new();

    /// <summary>Counted through the whole collection, from 0.</summary>
    public int levelIndex;

    public string? preDialogue;
    public string? postDialogue;
    public EnemyInLevel[] enemies = [];
    public IdleGeneratorData? idleGenerator;
    public LevelTraitRequirements? levelTraitRequirements;
    public int levelRankRequirements;

    /// <summary>How many of the party must have at least the rank <see cref="levelRankRequirements"/>.</summary>
    public int levelCharactersCountRequirement;

    [JsonIgnore]
    public bool HasDialogue => !string.IsNullOrEmpty(preDialogue) || !string.IsNullOrEmpty(postDialogue);

    [JsonIgnore]
    public bool HasBoss => enemies.Any(enemy => enemy.isBoss);

    [JsonIgnore]
    public bool HasHScene => HoldsScene(preDialogue) || HoldsScene(postDialogue);

    private static bool HoldsScene(string? dialogueId) =>
        !string.IsNullOrEmpty(dialogueId) && DialogueLibrary.Find(dialogueId)?.ContainsHScene() == true;
}
