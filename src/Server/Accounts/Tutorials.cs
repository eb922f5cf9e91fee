/*
 * Keeps how far a player has got in each tutorial, as one stored document keyed by tutorial id.
 * The client gets it with the initial data and reports changes through a function, while the
 * veteran hook marks the content's tutorials as completed.
 */
namespace Vrel.Server.Accounts;

internal static class Tutorials
{
    private const int MaxTutorials = 100;

    [InitialData("playerData.tutorial_progress")]
    private static Progress Load(Call call) => call.Player.State<Progress>();

    [Function("updateTutorialProgress")]
    private static OkReply Update(Call call, ProgressRequest request)
    {
        var progress = call.Player.State<Progress>();
        // The limit holds back new ids only: with 100 entries stored, a 101st id is refused but a
        // known one still updates.
        if (!progress.TryGetValue(request.tutorialId, out var stored) && progress.Count >= MaxTutorials)
            throw Refusal.BadRequest("There are too many tutorials.");

        // A completed tutorial keeps its entry whatever is reported later. An id not stored yet
        // leaves stored null, which passes this test too.
        if (stored is not { completed: true })
            progress[request.tutorialId] = request.tutorialProgress;

        return new();
    }

    [On(Moment.Veteran)]
    private static void Graduate(Call call)
    {
        call.Player.State<Preferences>().DisplayNameConfirmed = true;
        FinishAll(call);
    }

    public static void FinishAll(Call call)
    {
        foreach (string id in call.Content.Get<Ids>().All)
            call.Player.State<Progress>()[id] = new() { completed = true };
    }

    private sealed record ProgressRequest(string tutorialId, TutorialProgress tutorialProgress);

    [Document("tutorials")]
    private sealed class Progress : Dictionary<string, TutorialProgress>;

    private sealed class Ids(GameContent content) : IContent
    {
        public string[] All { get; } = content.Read<string[]>("tutorial-ids.json");
    }
}
