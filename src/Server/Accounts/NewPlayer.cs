/*
 * Gives a player the starting avatar, currencies, fragments and heroes listed in new-player.json.
 * Start reads the file into a Kit and checks it against the known currencies and heroes. SetUp
 * then applies the kit at the set-up moment without checks of its own, so a new field that names
 * game content needs its check in Start.
 */
using Vrel.Server.Characters;

namespace Vrel.Server.Accounts;

/// <summary>What every player starts with.</summary>
internal static class NewPlayer
{
    [On(Moment.SetUp)]
    private static void SetUp(Call call)
    {
        var kit = call.Content.Get<Start>().Kit;
        var player = call.Player;
        player.Account.Avatar = kit.avatar;
        foreach (var (code, amount) in kit.wallet)
            player.Wallet.Add(code, amount);
        foreach (var (heroId, count) in kit.fragments)
            player.Fragments.Add(heroId, count);
        foreach (string heroId in kit.recruited)
            player.Roster.Recruit(heroId);
    }

    private sealed record Kit
    {
        /// <summary>
        /// The defaults let the file leave out a collection that grants nothing.
        /// </summary>
        public string avatar { get; init; } = "";
        public Dictionary<string, int> wallet { get; init; } = [];
        public string[] recruited { get; init; } = [];
        public Dictionary<string, int> fragments { get; init; } = [];
    }

    private sealed class Start : IContent
    {
        private const string File = "new-player.json";

        public Start(GameContent content)
        {
            Kit = content.Read<Kit>(File);
            // The avatar must be among the recruited heroes, the same rule that a later avatar
            // change follows through the roster.
            content.Require(Kit.recruited.Contains(Kit.avatar), File, "The avatar is not a recruited hero.");
            foreach (string code in Kit.wallet.Keys)
                content.Require(CurrencyCodes.Wallet.Contains(code), File, $"There is no currency '{code}'.");
            // Covers heroes that are only given as fragments as well as recruited ones.
            foreach (string id in Kit.recruited.Concat(Kit.fragments.Keys))
                content.Require(content.Get<Cast>().FindHero(id) is not null, File, $"There is no hero '{id}'.");
        }

        public Kit Kit { get; }
    }
}
