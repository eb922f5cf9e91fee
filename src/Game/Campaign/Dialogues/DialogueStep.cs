namespace Vrel.Campaign;

/// <summary>One spoken line, or one full-screen story scene.</summary>
public class DialogueStep
{
    public StepType stepType;

    /// <summary>The region's sky and horizon.</summary>
    public Sprite? background;

    /// <summary>The rest of the region, to be stacked on <see cref="background"/> in this order.</summary>
    public Sprite[] backgroundLayers = [];

    public Character_data? leftCharacter;
    public Character_data? rightCharacter;
    public DialogueSpeaker speaker;
    /// <summary>The line as written in the script, shown wherever <see cref="textItem"/> has no text.</summary>
    public string dialogueText = "";

    /// <summary>The item of the "Dialogues" texts that holds the line: the dialogue's id and the step's place in it.</summary>
    public string textItem = "";

    public HScene? hScene;

    public enum StepType
    {
        Dialogue,
        HScene,
    }

    public enum DialogueSpeaker
    {
        /// <summary>The player, who has no portrait.</summary>
        Hero,
        LeftCharacter,
        RightCharacter,
    }
}
