/*
 * Fills one level row with its rewards and number, and marks it as locked, completed or next to
 * play. SetData compares the row's index with the collection's status and current level, then
 * picks one of three setters. These all go through Mark, which sets every mark at once, so a row
 * can be filled again without traces of its former state.
 */
namespace Vrel.Campaign;

/// <summary>One level on the card of an event, a challenge or a journey.</summary>
public sealed partial class EventLevelView : Component
{
    private Label lvlNumber = null!;
    private Node locked = null!;
    private Node completed = null!;
    private Node nextMark = null!;
    private RewardsViewer rewardsViewer = null!;

    /// <summary>
    /// Loads the rewards only and leaves the number and marks as they are.
    /// </summary>
    public void SetData(Level level) => LoadRewards(level.reward);

    /// <summary>Shows a level of a collection, marked by how far the player has come.</summary>
    public void SetData(ChaptersProgression collection, Level level, int index)
    {
        SetData(level);
        lvlNumber.Text = $"{index + 1}";
        // With current level 2 in an unlocked, unfinished collection, rows 0 and 1 are completed,
        // 2 is available and 3 is locked. The status matters at the current level itself, which
        // counts as completed once the collection is.
        if (collection.chapterStatus == ChaptersCollectionStatus.Locked || index > collection.currentLevelIndex)
        {
            SetLocked();
        }
        else if (collection.chapterStatus == ChaptersCollectionStatus.Completed || index < collection.currentLevelIndex)
        {
            SetCompleted();
        }
        else
        {
            SetAvailable();
        }
    }

    public void LoadRewards(Reward reward) => rewardsViewer.ShowRewards(reward);

    public void SetLocked() => Mark(locked);

    public void SetCompleted() => Mark(completed);

    public void SetAvailable() => Mark(lvlNumber.Node);

    /// <summary>
    /// Expects one of the three nodes that the setters pass; the gold plate goes with the number.
    /// </summary>
    private void Mark(Node mark)
    {
        locked.Active = mark == locked;
        completed.Active = mark == completed;
        nextMark.Active = lvlNumber.Node.Active = mark == lvlNumber.Node;
        rewardsViewer.Node.Alpha = mark == completed ? 0.5f : 1;
    }
}
