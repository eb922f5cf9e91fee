/*
 * Starts, reports and pays out a player's idle generators: the main one for the story and side
 * ones for the collections in IdleRules. IdleGenerator keeps the filling times and does the
 * paying, while the Rushes document counts the day's rushes. Set-up starts the generators, a new
 * day resets the rushes, and the claims and Rush pay and report the new experience.
 */
using Vrel.Server.Economy;

namespace Vrel.Server.Campaign;

internal static class IdleFunctions
{
    [On(Moment.SetUp)]
    private static void StartGenerators(Call call)
    {
        // Start keeps a time that is already stored. Without this step, a generator would begin
        // when its Seconds are first read, not at set-up.
        foreach (var generator in IdleGenerator.Side(call.Player).Append(IdleGenerator.Main(call.Player)))
            generator.Start();
    }

    /// <summary>
    /// Player.SetUp runs this moment as well, so a new player also begins at 0.
    /// </summary>
    [On(Moment.NewDay)]
    private static void RenewRushes(Call call) => call.Player.State<Rushes>().Today = 0;

    [Function("getIdleGenerator", RefusalForm.ScriptErrorWithinSession)]
    [InitialData("IdleGenerator")]
    private static IdleGeneratorData MainRates(Call call) => IdleGenerator.Main(call.Player).Rates;

    [Function("getIdleGeneratorTime")]
    [InitialData("IdleGeneratorTime")]
    private static int MainTime(Call call) => IdleGenerator.Main(call.Player).Seconds;

    [InitialData("IdleGenerators")]
    private static Dictionary<string, IdleGeneratorData> SideRates(Call call) =>
        IdleGenerator.Side(call.Player).ToDictionary(generator => generator.Id, generator => generator.Rates);

    /// <summary>
    /// Reading Seconds calls Start, so a side generator without a stored time gets one here.
    /// </summary>
    [InitialData("IdleGeneratorTimes")]
    private static Dictionary<string, int> SideTimes(Call call) =>
        IdleGenerator.Side(call.Player).ToDictionary(generator => generator.Id, generator => generator.Seconds);

    [Function("getIdleGeneratorTimes")]
    private static TimesReply GetSideTimes(Call call) => new(SideTimes(call));

    [InitialData("RushIdleRewardsSettings")]
    [LoginData("RushIdleRewardsSettings")]
    private static RushIdleRewardsSettings RushSettings(Call call) => new()
    {
        maxAttempts = call.Content.Get<IdleRules>().RushesPerDay,
        seconds = call.Content.Get<IdleRules>().RushSeconds,
        rushIdleRewards = call.Player.State<Rushes>().Today,
    };

    /// <summary>
    /// Mission progress comes with this request and may be null, whereas ClaimSide counts its own
    /// claim.
    /// </summary>
    [Function("claimIdleRewards")]
    private static ClaimReply ClaimMain(Call call, MainClaimRequest request)
    {
        call.Player.Missions.Apply(request.missionsAddedProgress);
        return Claim(call, IdleGenerator.Main(call.Player));
    }

    [Function("claimIdleGeneratorRewards")]
    private static ClaimReply ClaimSide(Call call, SideClaimRequest request)
    {
        var generator = IdleGenerator.Side(call.Player).FirstOrDefault(side => side.Id == request.generatorId)
            ?? throw new Refusal("GENERATOR_NOT_FOUND", $"There is no generator '{request.generatorId}'.");
        call.Player.Missions.Count(MissionProgressCondition.CLAIM_IDLE_REWARDS, 1);
        return Claim(call, generator);
    }

    // The client takes any "resultCode" here for a failure, even "OK".
    [Function("RushIdleRewards")]
    private static object Rush(Call call)
    {
        var rules = call.Content.Get<IdleRules>();
        var rushes = call.Player.State<Rushes>();
        // With 3 rushes per day, a Today of 2 passes and becomes 3, and the next call is refused.
        if (rushes.Today >= rules.RushesPerDay)
            throw new Refusal("NO_RUSHES_LEFT", "Today's rushes are used up.");

        var generator = IdleGenerator.Main(call.Player);
        // Pay, unlike Claim, does not touch the time the generator was emptied. A rush of 7200
        // seconds pays two hours, and what has accrued stays to be claimed.
        generator.Pay(rules.RushSeconds);
        // Counted before the reply is built, so that RushSettings reports this rush too.
        rushes.Today++;
        return new
        {
            idleGenerator = generator.Rates,
            timePassedInSeconds = rules.RushSeconds,
            newPlayerData = call.Player.Experience.Report,
            rushSettings = RushSettings(call),
        };
    }

    private static ClaimReply Claim(Call call, IdleGenerator generator)
    {
        // Keep this result: once claimed, the generator's Seconds read 0. Claiming first also lets
        // the Report below include the experience just paid.
        int seconds = generator.Claim();
        return new(generator.Id, generator.Rates, seconds, call.Player.Experience.Report);
    }

    private sealed record MainClaimRequest(MissionAddedProgress[]? missionsAddedProgress);

    private sealed record SideClaimRequest(string generatorId);

    private sealed record TimesReply(Dictionary<string, int> idleGeneratorTimes) : OkReply;

    /// <summary>
    /// The reply names the seconds paid and the rates, the two figures from which the client works
    /// out the same amounts.
    /// </summary>
    private sealed record ClaimReply(
        string generatorId,
        IdleGeneratorData idleGenerator,
        int timePassedInSeconds,
        Experience.NewPlayerData newPlayerData) : OkReply;

    /// <summary>
    /// Holds the count for the current day alone; RenewRushes clears it.
    /// </summary>
    [Document("rushes")]
    private sealed class Rushes
    {
        public int Today { get; set; }
    }
}
