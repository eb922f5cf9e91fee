/*
 * Keeps a tutorial's step index beside a separate completed flag; neither updates the other.
 */
namespace Vrel.Model;

public class TutorialProgress
{
    public int currentStepIndex;
    public bool completed;
}
