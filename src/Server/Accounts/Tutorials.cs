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
        if (!progress.TryGetValue(request.tutorialId, out var stored) && progress.Count >= MaxTutorials)
            throw Refusal.BadRequest("There are too many tutorials.");

        if (stored is not { completed: true })
            progress[request.tutorialId] = request.tutorialProgress;

        return new();
    }

    [On(Moment.Veteran)]
    private static void FinishAll(Call call)
    {
        call.Player.State<Preferences>().DisplayNameConfirmed = true;
        foreach (var (id, groups) in call.Content.Get<Lengths>().ById)
            call.Player.State<Progress>()[id] = new() { currentStepIndex = groups, completed = true };
    }

    private sealed record ProgressRequest(string tutorialId, TutorialProgress tutorialProgress);

    [Document("tutorials")]
    private sealed class Progress : Dictionary<string, TutorialProgress>;

    /// <summary>Every tutorial's id, with the step index at which it has ended.</summary>
    private sealed class Lengths(GameContent content) : IContent
    {
        public Dictionary<string, int> ById { get; } = content.Read<Dictionary<string, int>>("tutorial-ids.json");
    }
}
