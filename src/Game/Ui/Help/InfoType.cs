namespace Vrel.Domain.Signals;

/// <summary>The topics that the game has help on.</summary>
public enum InfoType
{
    Arena,
    Challenges,
    Events,
    Tournament,
    Journey,
    Friends,
    RoadStories,
    Draft,
}
