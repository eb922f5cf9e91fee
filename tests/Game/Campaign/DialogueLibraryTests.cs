/*
 * Checks that a level's story scene is found through its dialogue ids.
 */
using Vrel.Campaign;

namespace Vrel.Tests.Game.Campaign;

[Collection(SharedState.Name)]
public class DialogueLibraryTests
{
    /// <summary>
    /// Here the scene comes from 1-5-post; unknown, null and empty ids count as having none.
    /// </summary>
    [Theory]
    [InlineData("1-5-pre", "1-5-post", true)]
    [InlineData("1-5-pre", "unwritten", false)]
    [InlineData(null, "", false)]
    public void A_level_has_a_story_scene_when_either_of_its_dialogues_does(string? pre, string post, bool expected) =>
        Assert.Equal(expected, new Level { preDialogue = pre, postDialogue = post }.HasHScene);
}
