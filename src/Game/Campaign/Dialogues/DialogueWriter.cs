using System.Collections;

namespace Vrel.Campaign;

/// <summary>Types a line out. The label holds all of it from the start, so that no word changes rows.</summary>
public sealed class DialogueWriter : Component
{
    private const float lapse = 0.02f;

    private string _textToWrite = "";
    private Label? _dialogueBox;

    public void SetText(string? text, Label? dialogueBox, Action? action)
    {
        if (text is null || dialogueBox is null)
        {
            return;
        }

        (_textToWrite, _dialogueBox) = (text, dialogueBox);
        StopRoutines();
        StartRoutine(WriteText(text, dialogueBox, action));
    }

    public static IEnumerator WriteText(string text, Label dialogueBox, Action? action)
    {
        dialogueBox.Text = text;
        for (var typed = 1; typed <= text.Length; typed++)
        {
            dialogueBox.VisibleLetters = typed;
            yield return Wait.Seconds(lapse);
        }

        action?.Invoke();
    }

    /// <summary>Shows the whole line at once, without calling back.</summary>
    public void Stop()
    {
        StopRoutines();
        _dialogueBox?.VisibleLetters = _textToWrite.Length;
    }
}
