/*
 * Drives every server function through one veteran player, in an order where earlier visits set up
 * what later ones need. Each Visit method builds good requests, often from earlier replies, and
 * hands them to Play. The first time Play sees a function, it sends the request from an ended
 * session, then every variant that Spoil makes, and only then the good call, whose result it
 * returns. The names gathered on the way are finally compared with the server's own list of
 * functions.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;

namespace Vrel.Tests.Server;

/// <summary>
/// One player calls every server function in earnest. Before each call come its bad twins: the same call from an ended
/// session, and with each member missing, mistyped, out of range or unknown. Those must be refused in the form that
/// the function's caller looks for, and leave the save as it was.
/// </summary>
public class FunctionTourTests : ServerTest
{
    private const string Hero = "char_bramble";

    /// <summary>
    /// These callers differ in where they look for each kind of refusal. ReadsNoCode, for instance,
    /// expects a bad parameter as "script:" and an ended session as "resultCode:SESSION_NOT_VALID".
    /// </summary>
    private static readonly Caller ReadsCode = new(Refusal: "resultCode", EndedSession: "resultCode");
    private static readonly Caller ReadsNoCode = new("script", "resultCode");
    private static readonly Caller ReadsError = new("Error", "resultCode");
    private static readonly Caller LevelsUp = new("result", "resultCode");
    private static readonly Caller Awaits = new("script", "script");
    private static readonly Caller AwaitsErrorCode = new("errorCode", "script");
    private static readonly Caller AwaitsDealer = new("ResultCode", "script");

    /// <summary>
    /// Names of the functions played so far. It keeps the bad twins to the first call of each
    /// function and serves as the coverage list at the end.
    /// </summary>
    private readonly HashSet<string> answered = [];
    private readonly TestPlayer player;

    public FunctionTourTests()
    {
        Server.Backend.MakeVeteran(Me.Id);
        // This login replaces the session of Me on the same account, which leaves Me as the ended
        // session that Play needs.
        player = Server.LogIn();
    }

    private TestPlayer EndedSession => Me;

    [Fact]
    public void Every_function_answers_a_good_call_and_refuses_the_bad_ones()
    {
        // The visits share one save and one clock, so a visit that moves time or spends something
        // affects those after it. The reset comes last, when no visit needs the veteran's progress
        // any more.
        VisitAccount();
        VisitHeroes();
        VisitCampaign();
        VisitMissions();
        VisitLeagues();
        VisitStore();
        VisitFriends();
        VisitGifts();
        Play(ReadsNoCode, "resetAllProgress");

        // Both sides are sorted, so this fails for a function that no visit plays as well as for a
        // played name that the server does not list.
        Assert.Equal(Handlers.Functions.Keys.Order(), answered.Order());
    }

    private void VisitAccount()
    {
        PlayEach(Awaits, "updateLastLogin", "setupNewPlayer", "LoadInitialData");
        PlayEach(Awaits, "GetPlayerRatedGameStatus", "PlayerRateGame");
        PlayEach(ReadsCode, "validatePlayerSession", "refreshTimedEnergyValues");
        PlayEach(ReadsNoCode, "getTimeForDailyReset", "getPlayerInventory");
        Play(Awaits, "setNewSessionTicket", new { sessionTicket = player.Ticket });
        Play(ReadsNoCode, "UpdateDisplayName", new { displayName = player.With(own => own.Account.DisplayName) });
        Play(ReadsNoCode, "updatePlayerAvatar", new { avatarId = Hero });
        var progress = new { tutorialId = "first", tutorialProgress = new { currentStepIndex = 1, completed = true } };
        Play(ReadsCode, "updateTutorialProgress", progress, takesAnyId: true);
    }

    private void VisitHeroes()
    {
        var roster = Play(ReadsNoCode, "getPlayerRoster");
        // The roster lists locked heroes too, so the first id that the save does not hold is one
        // that can still be unlocked.
        string locked = roster.Select(hero => (string)hero["id"]!).Except(player.Stored.Heroes.Keys).First();
        var skillId = roster.Single(hero => (string?)hero["id"] == Hero)["skills"]![0]!["id"];
        // Fragments are granted up front for both heroes, before the calls that unlock the one and
        // raise the rank of the other.
        player.Arrange(own => own.Fragments.Add(locked, 1000)).Arrange(own => own.Fragments.Add(Hero, 1000));

        Play(ReadsNoCode, "getLevelUpCostTables");
        Play(ReadsCode, "unlockCharacter", new { characterID = locked });
        Play(ReadsCode, "upgradeRank", new { characterID = Hero });
        Play(LevelsUp, "levelUpCharacter", new { characterID = Hero, nLevels = 1 });
        Play(LevelsUp, "levelUpCharacters", new { characters = new[] { new { characterId = Hero, nLevels = 1 } } });
        Play(ReadsCode, "levelUpSkill", new { characterId = Hero, skillId, skillIndex = 0 });
        Play(ReadsCode, "convertExtraCharacterFragments", "{characterIds: ['char_vazoveruz']}");
        Play(Awaits, "getScrapDealerData");
        Play(AwaitsDealer, "useScrapDealer", new { paymentData = new { isPaying = true, characterId = Hero } });
    }

    private void VisitCampaign()
    {
        PlayEach(ReadsNoCode, "getChaptersProgression", "getPlayerParties", "getIdleGenerator");
        var level = new { gameMode = GameModes.Story, chaptersCollectionID = CollectionIds.MainStory, levelID = "1-1" };
        Play(ReadsNoCode, "getEnemiesInLevel", level);
        var battle = player.Battle(CollectionIds.MainStory);
        Play(ReadsCode, "startLevel", battle);
        // Play wants a refusal for every spoiled member, so a request may carry only members that
        // its function checks. The formation matters when the level starts and is taken out before
        // it is completed.
        battle.Remove("partyFormation");
        Play(ReadsCode, "completeLevel", battle);
        Play(Awaits, "GetPlayerChapterRewardsProgression", "{chapterRewardsMode: 'story'}");
        Play(Awaits, "ClaimPlayerChapterReward", "{chapterRewardsMode: 'story', chapterId: 'C01', levelId: '1-5'}");

        // The idle calls come after an hour on the server's clock, so that there is idle time to
        // claim.
        Server.Wait(hours: 1);
        PlayEach(ReadsCode, "getIdleGeneratorTime", "getIdleGeneratorTimes", "claimIdleRewards", "RushIdleRewards");
        Play(ReadsCode, "claimIdleGeneratorRewards", "{generatorId: 'journey-river'}");
    }

    private void VisitMissions()
    {
        Play(ReadsCode, "getMissions");
        // The progress must be reported before the claim below, which takes the first tier of the
        // same mission.
        var report = new { missionId = "daily_idle", addedProgress = 9 };
        Play(ReadsCode, "updateMissionsProgress", new { addedProgressionData = new[] { report } });
        Play(ReadsCode, "claimMissionTier", "{missionId: 'daily_idle', claimedTierIndex: 0}");
        PlayEach(Awaits, "GetPlayerGameMissions", "GetPlayerBattlePasses");
        Play(Awaits, "PurchaseBattlePass", "{battlePassId: 'renown_pass'}");
    }

    private void VisitLeagues()
    {
        var arena = new { leaderboardName = StatisticNames.Arena };
        PlayEach(ReadsNoCode, "RegisterPlayerInArena", "GetArenaRewards");
        Play(ReadsNoCode, "GetArenaPlayer", arena);
        Play(ReadsNoCode, "GetArenaLeaderboard", arena);
        var rivalId = Play(Awaits, "GetArenaRivals", new { arena.leaderboardName, rivalsCount = 9 })[0]!["PlayFabId"];
        Play(Awaits, "GetRivalDefenseParty", new { rivalId, defensePartyName = CollectionIds.ArenaDefense });

        PlayEach(Awaits, "GetTournamentData", "RegisterPlayerInTournament", "GetDraftData");
        JToken picks;
        // Takes the first hero offered until a reply has no pendingPicks. That last reply stays in
        // picks and supplies the confirmed heroes and the draft version. Only the first round
        // sends bad twins, as later ones find the names already in answered.
        while ((picks = Play(Awaits, "GetDraftPicks"))["pendingPicks"] is { } offered)
            Play(Awaits, "SelectDraftPick", new { selectedCharacterId = offered[0] });

        // The party has six slots: five confirmed picks and one empty id.
        object[] defaultParty = [.. picks["confirmedPicks"]!.Take(5).Select(id => new { id }), new { id = "" }];
        Play(Awaits, "RegisterPlayerInDraft", new { draftVersion = picks["draftVersion"], defaultParty });
    }

    private void VisitStore()
    {
        Play(ReadsCode, "GetStoreCatalogTabs", new { storeIds = new[] { StoreIds.Arena } });
        Play(ReadsCode, "purchaseItem", new { storeId = StoreIds.Arena, currencyId = "AC", itemId = "arena_skill" });
        var restock = new { storeResetCount = StoreIds.ArenaResetCounter, storeId = StoreIds.Arena };
        Play(ReadsCode, "payForStorePurchasesReset", restock);
        // Spends one point of story energy before the purchase, so that the load is not bought on
        // untouched energy.
        player.Arrange(own => own.Energy.Spend(new() { energyTypeId = GameModes.Story, amount = 1 }));
        Play(ReadsError, "PurchaseEnergyLoad", new { energyDataId = GameModes.Story });
    }

    private void VisitFriends()
    {
        var stranger = new { friendId = Play(Awaits, "getSuggestedFriends")[0]!["PlayFabId"] };
        Play(Awaits, "getFriendState", stranger);
        Play(AwaitsErrorCode, "sendFriendshipRequest", stranger);

        // At least two requests must be waiting: the first is accepted, the second rejected. Both
        // ids come from this one reply, so answering one request cannot shift the other's index.
        var requests = Play(Awaits, "getFriendshipRequests", "{requestsCount: 9}");
        var friend = new { friendId = requests[0]!["PlayFabId"] };
        Play(AwaitsErrorCode, "rejectFriendship", new { friendId = requests[1]!["PlayFabId"] });
        Play(AwaitsErrorCode, "acceptFriendship", friend);
        Play(AwaitsErrorCode, "sendBattery", friend);
        Play(AwaitsErrorCode, "sendMultiBatteries", new { friendsId = new[] { friend.friendId } }, takesAnyId: true);
        // Removal comes last because the battery calls above are made to this friend.
        Play(AwaitsErrorCode, "removeFriendship", friend);
    }

    private void VisitGifts()
    {
        // The mailbox must hold a letter by now, since its id serves both calls below.
        var mail = new { mailId = Play(ReadsError, "getPlayerMailbox")[0]!["id"] };
        Play(ReadsError, "markMailAsRead", mail);
        Play(ReadsError, "claimMailReward", mail);
        Play(ReadsCode, "claimCoupon", "{couponCode: 'SALVAGE'}");
        PlayEach(Awaits, "getFreeRewardsData", "addFreeRewardsProgress");

        // A day passes between the single claim above and the calls that claim all mail and the
        // daily reward.
        Server.Wait(days: 1);
        PlayEach(ReadsError, "claimAllMailRewards", "GetPlayerDailyRewards");
        Play(ReadsError, "ClaimPlayerDailyReward", "{type: 1}");
    }

    private void PlayEach(Caller caller, params string[] functions)
    {
        // Without parameters the request is an empty object, which gives Spoil nothing to change,
        // so the only bad twin is the call from the ended session.
        foreach (string function in functions)
            Play(caller, function);
    }

    /// <param name="takesAnyId">The function has no use for telling known ids from unknown ones.</param>
    private JToken Play(Caller caller, string function, object? parameters = null, bool takesAnyId = false)
    {
        // A string is parsed as JSON, where Json.NET also takes bare names and single quotes; any
        // other object is serialised, and null becomes an empty request.
        var good = parameters is string json ? JObject.Parse(json) : JObject.FromObject(parameters ?? new { });
        // Add returns false for a name already present, so repeated calls skip the twins. The
        // twins must precede the good call, which may change the save so that the same request is
        // refused for another reason.
        if (answered.Add(function))
        {
            Expect($"{caller.EndedSession}:SESSION_NOT_VALID", EndedSession, good);
            foreach (var bad in Spoil(good, takesAnyId))
                Expect($"{caller.Refusal}:", player, bad);
        }

        return player.Call(function, good);

        void Expect(string start, TestPlayer sender, JObject request)
        {
            string refusal = sender.Refused(function, request);
            // A prefix is enough for spoiled requests, as their codes vary: "resultCode:" accepts
            // any code in that member. For an ended session the prefix includes the code itself.
            Assert.True(refusal.StartsWith(start, StringComparison.Ordinal), $"{function} {request}: {refusal}");
        }
    }

    /// <summary>
    /// Yields one changed copy at a time, each with a single fault. For {characterID:
    /// "char_bramble", nLevels: 1} that makes nine: two nulls, three wrong strings and four wrong
    /// integers.
    /// </summary>
    private static IEnumerable<JObject> Spoil(JObject good, bool takesAnyId)
    {
        foreach (var member in good.Properties())
            yield return Replace(good, member.Value, JValue.CreateNull());

        // Descendants reaches into nested objects and arrays, while the nulls above replace
        // top-level members only. Containers count as values too, so an array and each object in
        // it are replaced by "text" in turn.
        foreach (var value in good.Descendants().Where(token => token is not JProperty))
        {
            // An integer becomes a string, a fraction, a negative and a number above int's
            // 2147483647. A string becomes a number, an overlong text and, where ids are told
            // apart, an unknown id.
            JToken[] wrongs = value.Type switch
            {
                JTokenType.Integer => ["1", 0.5, -1, 3_000_000_000],
                JTokenType.String when !takesAnyId => [7, new string('x', 600), "x'; DROP TABLE documents; --"],
                JTokenType.String => [7, new string('x', 600)],
                _ => ["text"],
            };
            foreach (var wrong in wrongs)
                yield return Replace(good, value, wrong);
        }
    }

    private static JObject Replace(JObject request, JToken value, JToken replacement)
    {
        // Works on a clone, because Spoil is still enumerating the good request. The clone has the
        // same shape, so the value's path, such as characters[0].nLevels, finds its counterpart.
        var copy = (JObject)request.DeepClone();
        copy.SelectToken(value.Path)!.Replace(replacement);
        return copy;
    }

    /// <summary>The members in which a function's caller looks for a refusal; "script" is a script error.</summary>
    private sealed record Caller(string Refusal, string EndedSession);
}
