namespace Vrel.Server.Battles;

/// <summary>
/// What a league adds to "startLevel" and "completeLevel". Those check and save the party, charge the energy and
/// match a victory to its start; the league does the rest. Subclasses are found by themselves and hold no state.
/// </summary>
internal abstract class League
{
    private static readonly League[] All =
    [
        .. from type in typeof(League).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(League)) && !type.IsAbstract
           select (League)Activator.CreateInstance(type)!,
    ];

    public abstract string GameMode { get; }

    public static League? Of(string gameMode) => All.SingleOrDefault(league => league.GameMode == gameMode);

    /// <summary>Whether the calling player may put a hero into this league's parties.</summary>
    public virtual bool MayField(Call call, string heroId) => call.Player.Roster.Has(heroId);

    /// <summary>Called once the defence party stands in the player's <see cref="Parties"/>.</summary>
    public abstract void OnDefenseSaved(Call call);

    /// <summary>Refuses an attack that may not begin. Defeats are never reported, so a loss is taken here.</summary>
    /// <param name="rivalId">Null in the arena, which names its rival only on winning.</param>
    public abstract void StartAttack(Call call, string? rivalId);

    /// <summary>Applies a victory. Called at most once for each started attack.</summary>
    public abstract Victory Win(Call call, string rivalId);

    /// <param name="NewRank">The player's place afterwards, counted from 0.</param>
    /// <param name="Reward">Granted and reported by the caller.</param>
    internal sealed record Victory(int NewRank, Reward? Reward = null);
}
