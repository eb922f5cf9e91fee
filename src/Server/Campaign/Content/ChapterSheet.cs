/*
 * Carries a chapter file's levels, enemies, rewards and party rules from JSON to CampaignBook,
 * which checks them and wraps the levels in Stages. CampaignWire later copies most of these values
 * into replies.
 */
using Newtonsoft.Json.Linq;

namespace Vrel.Server.Campaign;

/// <summary>A chapter as it is authored.</summary>
internal sealed record ChapterSheet
{
    public string id { get; init; } = "";
    public string? Name { get; init; }
    public int type { get; init; }
    /// <summary>
    /// Left out, it is empty rather than null, so CampaignBook can test Length and refuse the
    /// chapter.
    /// </summary>
    public Level[] levels { get; init; } = [];
    public Reward? reward { get; init; }
    public string? battleBackgroundName { get; init; }

    /// <summary>Heroes who must stand in the party, recruited or not.</summary>
    public string[] characterRequirements { get; init; } = [];

    internal sealed record Level
    {
        /// <summary>
        /// Progress and reward lookups go by this id through Collection.FindStage, which returns
        /// the first match in the collection.
        /// </summary>
        public string id { get; init; } = "";
        public string? Name { get; init; }
        public Reward reward { get; init; } = new();
        public string? preDialogue { get; init; }
        public string? postDialogue { get; init; }
        /// <summary>
        /// CampaignBook demands 1 to 6, so the empty default does not pass.
        /// </summary>
        public Enemy[] enemies { get; init; } = [];
        public TraitRule? levelTraitRequirements { get; init; }
        public int levelRankRequirements { get; init; }

        /// <summary>How many of the party must have the required rank.</summary>
        public int levelCharactersCountRequirement { get; init; }
    }

    internal sealed record Enemy
    {
        public string id { get; init; } = "";
        public int level { get; init; } = 1;
        public int rank { get; init; } = 1;
        public int[] skillLevel { get; init; } = [];
        public bool isBoss { get; init; }
        public JObject statsModifiers { get; init; } = [];
    }
}
