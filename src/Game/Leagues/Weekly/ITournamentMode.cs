namespace Vrel.Leagues;

/// <summary>A weekly league, as the widgets on its screen see it.</summary>
public interface ITournamentMode
{
    /// <summary>Null until the first load.</summary>
    TournamentView.TournamentData? GetTournamentData();

    /// <summary>Leaves for the attack's party selection.</summary>
    void ToAttack();

    /// <summary>Makes the attack the current mode and collection, and stays.</summary>
    void SelectAttackMode();

    /// <summary>Answered with an array of <see cref="RivalEnemy"/>.</summary>
    Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId);

    /// <summary>Answered with an array of <see cref="TournamentPlayerEntry"/>, the player's own among them.</summary>
    Task<CloudScriptResultData> GetModeRivals(int rivalsCount);

    string GetPartyPower(TournamentPlayerEntry playerEntry);
}
