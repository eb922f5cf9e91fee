using SkiaSharp;

namespace Vrel.Engine;

/// <summary>
/// Text in a rectangle. It never spills: what does not fit is drawn smaller, and below <see cref="MinSize"/> it is
/// cut short instead.
/// </summary>
public sealed class Label : Graphic, IMeasured
{
    private const float LineHeight = 1.28f;
    private const float Baseline = 1f;
    private const char Ellipsis = '\u2026';

    private readonly List<LineBreaker.Line> lines = [];
    private readonly List<Piece> pieces = [];
    private RichText? content;
    private (float Room, Vector2 Size)? measured;
    private SKRect? composedFor;

    /// <summary>The text, with markup unless <see cref="Plain"/> is set.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = new(28);

    /// <summary>Shows markup as it stands. Set it for anything a player typed.</summary>
    public bool Plain { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The smallest type size that the text shrinks to, for text of unknown length. What still does not fit is cut
    /// short with an ellipsis. At zero the text shrinks as far as it must.
    /// </summary>
    public float MinSize { get; set => Change(ref field, value); }

    /// <summary>How many letters show, for text that types itself out.</summary>
    public int VisibleLetters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The text without its markup.</summary>
    public string Letters => Content.Letters;

    /// <summary>How much of its style's size the text is drawn at, to fit.</summary>
    public float Shrink => FitTo(Node.Extent) / Style.Size;

    /// <summary>The letters that fit the node's rectangle, a line each, with an ellipsis where a line is cut.</summary>
    public string Shown
    {
        get
        {
            FitTo(Node.Extent);
            return string.Join('\n', lines.Select(line => line.Cut
                ? $"{Letters[line.Start..line.End]}{Ellipsis}"
                : Letters[line.Start..line.End]));
        }
    }

    private RichText Content => content ??= new RichText(Text, Plain);

    private Typeface Face => Typeface.Of(Style);

    public Vector2 Measure(float room)
    {
        if (measured?.Room != room)
        {
            var size = SizeAt(Style.Size, room);

            // Text that is drawn smaller or cut short to fit ends short of the room it was given, at its last letter.
            if (MinSize > 0 && !Wrap && size.X > room + 0.5f)
            {
                var drawnAt = FitTo(new(room, size.Y));
                size = size with { X = lines.Max(line => line.Width) * drawnAt };
            }

            measured = (room, size);
        }

        return measured.Value.Size;
    }

    /// <summary>The id of the link at a point of the canvas.</summary>
    public string? LinkAt(Vector2 global)
    {
        var (rect, point) = (Node.Rect, Node.ToLocal(global));
        Compose(new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y));
        return pieces.Find(piece => piece.Link is not null && piece.Area.Contains(point.X, -point.Y))?.Link;
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        Compose(area);
        var drawnIn = painter.SnapTextScale(Middle(area));
        if (Style.Outline > 0)
        {
            foreach (var piece in pieces)
            {
                // The outline sits a little low, which gives the letters some thickness.
                var outline = Style.Outline * piece.Size / Style.Size;
                var ink = painter.Ink(Style.OutlineColor.WithAlpha(Style.OutlineColor.A * ColorOf(piece).A), outline);
                painter.Canvas.DrawText(piece.Glyphs, 0, outline * 0.3f, ink);
            }
        }

        foreach (var piece in pieces)
        {
            painter.Canvas.DrawText(piece.Glyphs, 0, 0, painter.Ink(ColorOf(piece)));
        }

        painter.Matrix = drawnIn;
    }

    protected override void OnDestroy() => DropPieces();

    /// <summary>The middle of the text as laid out, which may lie to one side of its rectangle.</summary>
    private Vector2 Middle(SKRect area)
    {
        if (pieces.Count == 0)
        {
            return new(area.MidX, area.MidY);
        }

        var bounds = pieces[0].Area;
        foreach (var piece in pieces)
        {
            bounds.Union(piece.Area);
        }

        return new(bounds.MidX, bounds.MidY);
    }

    private Color ColorOf(Piece piece) => piece.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;

    private Vector2 SizeAt(float size, float room)
    {
        var width = LineBreaker.Break(Letters, Face, Wrap ? room / size : float.PositiveInfinity, lines);
        return new Vector2(width, lines.Count * LineHeight) * size;
    }

    /// <summary>The largest type size at which the text fits, leaving <see cref="lines"/> broken for it.</summary>
    private float FitTo(Vector2 room)
    {
        var floor = MathF.Min(MinSize, Style.Size);
        for (var size = Style.Size; ; size = MathF.Max(size * 0.95f, floor))
        {
            var needed = SizeAt(size, room.X);

            // A line's box is taller than its letters, so a box somewhat lower than that still holds them.
            var fits = needed.X <= room.X + 0.5f && needed.Y - size * 0.3f <= room.Y + 0.5f;
            if (fits || (MinSize <= 0 && size < Style.Size * 0.3f))
            {
                return size;
            }

            if (MinSize > 0 && size <= floor)
            {
                CutShort(size, room);
                return size;
            }
        }
    }

    /// <summary>Drops the lines that there is no height for, and ends each line that is cut in an ellipsis.</summary>
    private void CutShort(float size, Vector2 room)
    {
        var kept = Math.Clamp((int)((room.Y + 0.5f + size * 0.3f) / (LineHeight * size)), 1, lines.Count);
        var dropped = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        var width = (room.X + 0.5f) / size;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > width || (dropped && i == kept - 1))
            {
                lines[i] = Shortened(lines[i], width);
            }
        }
    }

    private LineBreaker.Line Shortened(LineBreaker.Line line, float room)
    {
        var (end, width) = (line.Start, Face.Advance(Ellipsis));
        while (end < line.End && width + Face.Advance(Letters[end]) <= room)
        {
            width += Face.Advance(Letters[end++]);
        }

        // "Sir …" reads as a gap; "Sir…" as a name that goes on.
        while (end > line.Start && Letters[end - 1] == ' ')
        {
            width -= Face.Advance(Letters[--end]);
        }

        return new(line.Start, end, width, Cut: true);
    }

    private void Compose(SKRect area)
    {
        if (composedFor == area)
        {
            return;
        }

        DropPieces();
        composedFor = area;
        var size = FitTo(new(area.Width, area.Height));
        var top = area.Top + (area.Height - lines.Count * LineHeight * size) * (1 - Alignment.Y);
        foreach (var line in lines)
        {
            ComposeLine(line, size, area.Left + (area.Width - line.Width * size) * Alignment.X, top);
            top += LineHeight * size;
        }
    }

    private void ComposeLine(LineBreaker.Line line, float size, float left, float top)
    {
        var spans = Content.Spans;
        for (var i = 0; i < spans.Count; i++)
        {
            var start = Math.Max(spans[i].Start, line.Start);
            var end = Math.Min(Math.Min(i + 1 < spans.Count ? spans[i + 1].Start : line.End, line.End), VisibleLetters);
            var origin = new SKPoint(left, top + Baseline * size);
            if (end <= start || SKTextBlob.Create(Letters.AsSpan(start..end), Face.At(size), origin) is not { } glyphs)
            {
                continue;
            }

            var width = Letters[start..end].Sum(Face.Advance) * size;
            var pieceArea = SKRect.Create(left, top, width, LineHeight * size);
            pieces.Add(new(glyphs, size, pieceArea, spans[i].Color, spans[i].Link));
            left += width;
        }

        if (line.Cut && VisibleLetters >= line.End
            && SKTextBlob.Create($"{Ellipsis}", Face.At(size), new SKPoint(left, top + Baseline * size)) is { } dots)
        {
            // The ellipsis takes the look of the letter before it.
            var last = spans.Last(span => span.Start <= Math.Max(line.Start, line.End - 1));
            var area = SKRect.Create(left, top, Face.Advance(Ellipsis) * size, LineHeight * size);
            pieces.Add(new(dots, size, area, last.Color, null));
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            (content, measured, composedFor) = (null, null, null);
            if (Node is { Fit: not Axes.None })
            {
                Node.InvalidateLayout();
            }
        }
    }

    private void DropPieces()
    {
        pieces.ForEach(piece => piece.Glyphs.Dispose());
        pieces.Clear();
    }

    private sealed record Piece(SKTextBlob Glyphs, float Size, SKRect Area, Color? Color, string? Link);
}
