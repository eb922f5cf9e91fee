/*
 * Names the ways a step is presented; Pointer also switches on the highlighter's pointer.
 */
namespace Vrel.Tutorial;

public enum TutorialViewType
{
    TextWithCharacter = 0,
    Text = 1,
    Pointer = 2,
    Nothing = 3,
}
