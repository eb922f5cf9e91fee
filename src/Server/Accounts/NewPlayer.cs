using Vrel.Server.Characters;

namespace Vrel.Server.Accounts;

/// <summary>What every player starts with.</summary>
internal static class NewPlayer
{
    [On(Moment.SetUp)]
    private static void SetUp(Call call)
    {
        var (avatar, wallet, recruited, fragments) = call.Content.Get<Start>().Kit;
        var player = call.Player;
        player.Account.Avatar = avatar;
        player.Account.DisplayName ??= FreeName(call);
        foreach (var (code, amount) in wallet)
            player.Wallet.Add(code, amount);
        foreach (var (heroId, count) in fragments)
            player.Fragments.Add(heroId, count);
        foreach (string heroId in recruited)
            player.Roster.Recruit(heroId);
    }

    // Rankings and friend lists need something to show until the player picks a name.
    private static string FreeName(Call call)
    {
        string name;
        do
            name = $"Wanderer {call.Random.Next(1000, 100_000)}";
        while (call.Accounts.FindIdByName(name) is not null);

        return name;
    }

    private sealed record Kit(
        string avatar, Dictionary<string, int> wallet, string[] recruited, Dictionary<string, int> fragments);

    private sealed class Start : IContent
    {
        private const string File = "new-player.json";

        public Start(GameContent content)
        {
            Kit = content.Read<Kit>(File);
            content.Require(Kit is { wallet: { }, recruited: { }, fragments: { } }, File, "A member is missing.");
            content.Require(Kit.recruited.Contains(Kit.avatar), File, "The avatar is not a recruited hero.");
            foreach (string code in Kit.wallet.Keys)
                content.Require(CurrencyCodes.Wallet.Contains(code), File, $"There is no currency '{code}'.");
            foreach (string id in Kit.recruited.Concat(Kit.fragments.Keys))
                content.Require(content.Get<Cast>().FindHero(id) is not null, File, $"There is no hero '{id}'.");
        }

        public Kit Kit { get; }
    }
}
