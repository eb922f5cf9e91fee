namespace Vrel.Model;

/// <summary>The chapter collections that the code knows by name. Saved parties go by the same ids.</summary>
public static class CollectionIds
{
    public const string MainStory = "main_story";
    public const string ArenaAttack = "attack";
    public const string ArenaDefense = "defense";
    public const string TournamentAttack = "tournament_attack";
    public const string TournamentDefense = "tournament_defense";
    public const string DraftAttack = "draft_attack";
    public const string DraftDefense = "draft_defense";

    public static bool IsDefense(string collectionId) =>
        collectionId is ArenaDefense or TournamentDefense or DraftDefense;
}
