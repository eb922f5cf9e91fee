namespace Vrel.Server.Campaign;

/// <summary>A level in its place.</summary>
/// <param name="Index">Counted from 0 through the whole collection.</param>
internal sealed record Stage(ChapterSheet Chapter, ChapterSheet.Level Level, int Index)
{
    public string Id => Level.id;

    public bool EndsChapter => Chapter.levels[^1].id == Id;
}
