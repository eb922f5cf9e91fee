namespace Vrel.Ui;

/// <summary>Which wallet items the top bar shows.</summary>
public enum EconomyBarLayout
{
    Home,
    Girls,
    Arena,
    Event,
    Shop,
    PartySelection,
    Roster,
    Challenge,
    Battle,
    Tournament,
    Friends,
    ShopArena,
    ShopTournament,
    Draft,
}
