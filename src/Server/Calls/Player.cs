using Vrel.Server.Accounts;
using Vrel.Server.Characters;
using Vrel.Server.Economy;
using Vrel.Server.Missions;
using Vrel.Server.Storage;

namespace Vrel.Server;

/// <summary>One player as a call sees them. What is changed through here is stored when the call succeeds.</summary>
internal sealed class Player(Call call, Account account, Documents documents)
{
    private readonly Account stored = account with { };
    private MissionLog? missions;

    public Call Call => call;

    public string Id => account.Id;

    public Account Account => account;

    public bool IsSetUp => State<LoginState>().IsSetUp;

    public Wallet Wallet => new(this);

    public Fragments Fragments => new(this);

    public Experience Experience => new(this);

    public EnergyPools Energy => new(this);

    public Roster Roster => new(this);

    public MissionLog Missions => missions ??= new(this);

    /// <summary>The player's document of one kind; a new one when none has been stored yet.</summary>
    public T State<T>()
        where T : class, new() => documents.Get<T>();

    /// <summary>Publishes a number for profiles and leaderboards.</summary>
    public void SetStatistic(string name, int value) => call.Statistics.Set(Id, name, value, call.Now);

    /// <summary>If the reward holds experience, the reply must carry <see cref="Experience.Report"/>.</summary>
    public void Grant(Reward reward)
    {
        GrantGoods(reward);
        Experience.Add(reward.playerXP);
    }

    /// <summary>Grants a reward's currencies and fragments.</summary>
    public void GrantGoods(Reward reward)
    {
        foreach (var line in reward.currencies)
            Wallet.Add(line.currencyId, line.amount);
        foreach (var line in reward.fragments ?? [])
            Fragments.Add(line.characterId, line.amount);
    }

    /// <summary>Gives the calling player what a new player starts with.</summary>
    public void SetUp()
    {
        var login = State<LoginState>();
        login.IsSetUp = true;
        login.TryBeginDay(call.Now);
        login.GreetedDay = login.SettledDay;
        Handlers.Run(Moment.SetUp, call);
        Handlers.Run(Moment.NewDay, call);
    }

    /// <summary>Forgets all progress. The account, and documents marked to survive, stay.</summary>
    public void Erase()
    {
        missions = null;
        documents.EraseProgress();
        call.Statistics.Erase(Id);
    }

    public void WriteChanges()
    {
        if (account != stored)
            call.Accounts.Update(account);

        documents.WriteChanges();
    }
}
