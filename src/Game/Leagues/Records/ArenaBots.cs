namespace Vrel.Leagues;

/// <summary>Hand-made arena opponents, for authoring. The backend makes up the ones that players meet.</summary>
public sealed class ArenaBots
{
    public ArenaBot[] bots = [];

    public sealed class ArenaBot
    {
        public int level;
        public int ranking;
        public int power;
        public ArenaBotCharacter[] characters = [];
    }

    public sealed class ArenaBotCharacter
    {
        public string id = "";
        public int level;
        public int rank;
        public int skillsLevel;
    }
}
