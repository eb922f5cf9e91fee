/*
 * Checks dialogues from both ends: that what they show exists, and that battles and dialogues
 * refer to each other without gaps. Run first reads every script, checking its steps and
 * collecting its id, because the later checks need the full list. It then goes through the intro
 * battle and the campaign stages, collecting the ids they play. Comparing the two lists at the end
 * finds dialogues that nothing plays.
 */
using Vrel.App;
using Vrel.Combat;
using Vrel.Server.Campaign;
using static Vrel.Campaign.DialogueLibrary;

namespace Vrel.Workbench;

/// <summary>The dialogues' speakers and pictures, and that they and the battles that play them match up.</summary>
internal static class DialogueCheck
{
    public static void Run(Survey survey)
    {
        var cast = survey.Cast.ConvertAll(member => member.Data.id);
        // Kept in a local because each use of Tables reads the file again.
        var regions = ArtCheck.Tables.Regions;
        List<string> written = [];
        foreach (var (file, scripts) in survey.ReadEach<Script[]>("dialogues"))
        {
            foreach (var script in scripts)
            {
                written.Add(script.Id);
                Array.ForEach(script.Steps, step => CheckStep(file[script.Id], step, cast, regions));
            }
        }

        var intro = GameData.Read<IntroBattleManager.Script>("intro-battle.json");
        var opening = survey.About("data/intro-battle.json");
        opening.RequireKnown("region", intro.BattleBackgroundName, regions);
        opening.RequireKnown("dialogue", intro.PreDialogue, written);
        Array.ForEach([.. intro.Heroes, .. intro.Enemies], role => opening.RequireKnown("character", role.Id, cast));

        // Holds nulls too, since a battle may name no dialogue before or after it.
        List<string?> played = [intro.PreDialogue];
        var stages = survey.Server.Get<CampaignBook>().Collections.SelectMany(collection => collection.Stages);
        foreach (var (chapter, level, _) in stages)
        {
            foreach (var id in new[] { level.preDialogue, level.postDialogue })
            {
                survey.About($"data/chapters/{chapter.id}.json", level.id).RequireKnown("dialogue", id, written);
                played.Add(id);
            }
        }

        // The ids come from all the files together, so two files may not share one either.
        survey.About("data/dialogues").RequireUnique("id", written);
        survey.About("data/dialogues").RequireAllUsed("dialogue", written, played);
    }

    private static void CheckStep(Subject dialogue, ScriptStep step, List<string> cast, string[] regions)
    {
        // A step with a scene needs only its picture; its other fields are not looked at.
        if (step.Scene is not null)
        {
            dialogue.RequireSprites($"story/{step.Scene}");
            return;
        }

        // A missing text fails just as an empty one does, because the pattern does not match null.
        dialogue.Require(step is { Background: not null, Text.Length: > 0 }, "A line needs a background and a text.");
        dialogue.RequireKnown("region", step.Background, regions);
        dialogue.RequireKnown("character", step.Left, cast);
        dialogue.RequireKnown("character", step.Right, cast);
        // The speaker's own side must be filled: a line spoken from the left with only Right set
        // fails. The silent side may be empty.
        dialogue.Require(
            step is not ({ Speaker: Side.Left, Left: null } or { Speaker: Side.Right, Right: null }),
            $"Nobody is there to say \"{step.Text}\"");
    }
}
