using Vrel.Campaign;

namespace Vrel.Tests.Game.Campaign;

[Collection(SharedState.Name)]
public class DialogueLibraryTests
{
    [Fact]
    public void Every_line_has_its_speaker_on_stage()
    {
        var lines = DialogueLibrary.All
            .SelectMany(dialogue => dialogue.dialogueSteps)
            .Where(step => step.stepType == DialogueStep.StepType.Dialogue)
            .ToLookup(step => step.speaker);

        Assert.NotEmpty(lines[DialogueStep.DialogueSpeaker.RightCharacter]);
        Assert.All(lines[DialogueStep.DialogueSpeaker.LeftCharacter], step => Assert.NotNull(step.leftCharacter));
        Assert.All(lines[DialogueStep.DialogueSpeaker.RightCharacter], step => Assert.NotNull(step.rightCharacter));
    }

    [Theory]
    [InlineData("1-5-pre", "1-5-post", true)]
    [InlineData("1-5-pre", "unwritten", false)]
    [InlineData(null, "", false)]
    public void A_level_has_a_story_scene_when_either_of_its_dialogues_does(string? pre, string post, bool expected) =>
        Assert.Equal(expected, new Level { preDialogue = pre, postDialogue = post }.HasHScene);
}
