/*
 * Checks the campaign's collections as a whole and then one by one. Run first makes sure that
 * chapters and level ids do not repeat across collections, that the chapter files are used, and
 * that the listed modes have enough collections. Check then applies the rules of a collection's
 * own mode, with CheckCard for the modes that show a single card.
 */
using Vrel.Model;
using Vrel.Server.Campaign;

namespace Vrel.Workbench;

/// <summary>The collections of each mode: how many there are, when they open, and their names and cards.</summary>
internal static class ModeCheck
{
    private const int FewestWeekDays = 3;

    /// <summary>
    /// The smallest number of collections for each mode listed. A mode that is not listed, such as
    /// the story, has no minimum here.
    /// </summary>
    private static readonly (string Mode, int Fewest)[] Sizes =
        [(GameModes.Girls, 7), (GameModes.Event, 2), (GameModes.Challenge, 3), (GameModes.Journey, 2)];

    public static void Run(Survey survey)
    {
        var file = survey.About("data/collections.json");
        var all = survey.Server.Get<CampaignBook>().Collections;
        // Uniqueness is tested across all collections together, so a chapter shared by two of them
        // fails, as does a level id repeated in another chapter.
        file.RequireUnique("chapter", all.SelectMany(collection => collection.chapters));
        file.RequireUnique("level id", all.SelectMany(collection => collection.Stages).Select(stage => stage.Id));
        // Compares the chapter files, by name without extension, with the chapters that
        // collections list, so a file that no collection mentions is reported.
        survey.About("data/chapters").RequireAllUsed(
            "chapter",
            survey.Server.Files("chapters").Select(Path.GetFileNameWithoutExtension),
            all.SelectMany(collection => collection.chapters));
        foreach (var (mode, fewest) in Sizes)
        {
            file[mode].Require(all.Count(each => each.mode == mode) >= fewest, $"The mode needs {fewest} collections.");
        }

        foreach (var collection in all)
        {
            Check(survey, file[collection.id], collection);
        }
    }

    private static void Check(Survey survey, Subject subject, Collection collection)
    {
        subject.RequireKnown("currency", collection.currencyId, CurrencyCodes.Wallet);
        // There is no default case: a collection of any other mode has only its currency checked.
        switch (collection.mode)
        {
            case GameModes.Story:
                Array.ForEach(collection.chapters, chapter => subject.RequireText("Chapters", chapter));
                break;
            case GameModes.Girls:
                Array.ForEach(collection.chapters, chapter => subject.RequireText("Chapters", chapter));
                // The collection's id doubles as the hero's id here, so the two must be renamed
                // together.
                subject.RequireKnown("hero", collection.id, survey.Heroes.Select(hero => hero.Data.id));
                break;
            case GameModes.Event:
                CheckCard(subject, collection, "Events");
                subject.Require(collection.schedule is not null, "An event needs a schedule, so that it recurs.");
                subject.Require(
                    Assets.HasRig(ArtCheck.Tables.EventFigures.GetValueOrDefault(collection.id, "")),
                    "The event has no figure in data/art.json.");
                break;
            case GameModes.Challenge or GameModes.Journey:
                // Both modes follow the same rules and differ only in the group that holds their
                // names.
                CheckCard(subject, collection, collection.mode == GameModes.Challenge ? "Challenges" : "Journey");
                // Repeated days count once: Monday, Monday and Wednesday make two, and fail.
                subject.Require(
                    collection.weekDays.Distinct().Count() >= FewestWeekDays,
                    $"It must open on {FewestWeekDays} days.");
                break;
        }
    }

    private static void CheckCard(Subject subject, Collection collection, string textGroup)
    {
        // The name and the card are looked up by the collection's id, not by its chapter's.
        subject.Require(collection.chapters.Length == 1, "It must have exactly one chapter.");
        subject.RequireText(textGroup, collection.id);
        subject.RequireSprites($"cards/{collection.id}");
    }
}
