namespace Vrel.Campaign;

public sealed partial class GirlsMode_View
{
    /// <summary>Stories under way come first, then those still locked, then those told to the end.</summary>
    public static int SortByChapterProgression(GirlsModeChapterData a, GirlsModeChapterData b)
    {
        var status = a.Progression.chapterStatus;
        if (status != b.Progression.chapterStatus)
        {
            return Place(status).CompareTo(Place(b.Progression.chapterStatus));
        }

        return status switch
        {
            ChaptersCollectionStatus.Unlocked => GetChapterProgressOrder(a.Progression, b.Progression),
            ChaptersCollectionStatus.Locked => GetUnlockableOrder(a, b),
            _ => 0,
        };

        static int Place(ChaptersCollectionStatus status) => status switch
        {
            ChaptersCollectionStatus.Unlocked => 0,
            ChaptersCollectionStatus.Locked => 1,
            _ => 2,
        };
    }

    public static int GetChapterProgressOrder(ChaptersProgression cp1, ChaptersProgression cp2) =>
        cp2.Progress.CompareTo(cp1.Progress);

    public static int GetUnlockableOrder(GirlsModeChapterData a, GirlsModeChapterData b)
    {
        return CanRecruit(b).CompareTo(CanRecruit(a));

        static bool CanRecruit(GirlsModeChapterData story) =>
            PlayFabData.GetCharacter(story.GirlId) is { HasFragmentsToAdvance: true };
    }
}
