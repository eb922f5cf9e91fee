/*
 * Loads an SVG file into one self-contained XML tree and draws areas of it as bitmaps. The
 * constructor keeps one face, then replaces each placed file with a group, building a Drawing for
 * that file in turn, so nesting resolves from the inside out. A placed drawing is posed after it
 * is loaded and before its ids are renamed. Render works on a copy, so the tree can be drawn again
 * and again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vrel.Bake;

/// <summary>One SVG file, with the other files that it places already inlined.</summary>
internal sealed partial class Drawing
{
    private const string UsualFace = "usual";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;

    public Drawing(string path, string? face = null)
    {
        root = XElement.Load(path);
        var box = Numbers(root, "viewBox") ?? throw new InvalidDataException("The drawing has no viewBox.");
        Size = new SKSize(box[2], box[3]);
        root.SetAttributeValue("width", Size.Width);
        root.SetAttributeValue("height", Size.Height);
        // Faces are chosen before files are inlined. The other way round, this drawing's choice
        // would also strip the faces that placed figures were asked to show.
        KeepFace(face ?? UsualFace);
        InlinePlacedFiles(Path.GetDirectoryName(path)!);
    }

    public SKSize Size { get; }

    public XElement Root => root;

    /// <summary>The top-level groups: a figure's parts, or an effect's frames.</summary>
    public List<XElement> Groups => [.. root.Elements(Svg + "g")];

    /// <summary>
    /// Gives null when the attribute is missing and an empty array when it is blank; "0 0,64 32"
    /// gives four numbers.
    /// </summary>
    public static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>Draws an area of the whole drawing, or of just one of its groups.</summary>
    public SKBitmap Render(SKRect area, float scale, XElement? onlyGroup = null)
    {
        var shown = new XElement(root);
        // The copy's groups are other objects than the caller's, so they are matched by position
        // in the untouched root. Top-level elements that are not groups, such as shared
        // definitions, stay.
        shown.Elements(Svg + "g").Where((_, i) => onlyGroup is not null && Groups[i] != onlyGroup).Remove();

        // The view is moved rather than the picture, so that nothing is cut at the drawing's own edge.
        shown.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}"));
        shown.SetAttributeValue("width", area.Width);
        shown.SetAttributeValue("height", area.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(shown.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("The drawing could not be read.");

        // The caller owns the bitmap. Its pixels take four bytes with alpha last, which Coverage
        // counts on.
        var bitmap = new SKBitmap((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    [GeneratedRegex("""(\bid="|url\(#|href="#)""")]
    private static partial Regex IdMention();

    private void KeepFace(string face)
    {
        var features = root.Descendants()
            .Where(element => element.Attribute("data-face") is not null && element.Name != Svg + "use")
            .ToLookup(element => element.Attribute("data-face")!.Value == face);
        // A drawing without faces is fine for the usual one, but a face asked for by name must
        // exist.
        if (face != UsualFace && !features.Contains(true))
        {
            throw new InvalidDataException($"A placed figure has no face '{face}'.");
        }

        features[false].Remove();
        features[true].Attributes("display").Remove();
    }

    /// <summary>Turns body parts about their pivots, each along with the parts that hang on it.</summary>
    /// <param name="pose">Names and degrees in turn: "head -9 arm-near 40".</param>
    private void Pose(string pose)
    {
        var parts = Groups.ToDictionary(part => part.Attribute("id")!.Value);
        // With a pivot of "50 30", "head -9" becomes " rotate(-9 50 30)". A name that is no part,
        // or that comes twice, throws.
        var turns = pose.Split(' ').Chunk(2).ToDictionary(
            turn => turn[0], turn => $" rotate({turn[1]} {parts[turn[0]].Attribute("data-pivot")!.Value})");
        foreach (var (name, part) in parts.Where(part => TurnOf(part.Key) != ""))
        {
            part.SetAttributeValue("transform", $"{TurnOf(name)} {part.Attribute("transform")?.Value}".Trim());
        }

        // Climbs data-parent until it names no group, putting the parent's turns first. SVG
        // applies the rightmost transform first, so an arm turns about its own pivot and is then
        // carried round by the body.
        string TurnOf(string? name) => name is not null && parts.TryGetValue(name, out var part)
            ? TurnOf(part.Attribute("data-parent")?.Value) + turns.GetValueOrDefault(name)
            : "";
    }

    private void InlinePlacedFiles(string folder)
    {
        var uses = root.Descendants(Svg + "use").Where(use => use.Attribute("href")?.Value.EndsWith(".svg") == true);
        // The list is taken before the loop, since replacing a use changes the tree being
        // searched.
        foreach (var (index, use) in uses.ToList().Index())
        {
            var file = Path.Combine(folder, use.Attribute("href")!.Value);
            var drawing = new Drawing(file, use.Attribute("data-face")?.Value);
            if (use.Attribute("data-pose") is { } pose)
            {
                drawing.Pose(pose.Value);
            }

            // Ids are renamed, since two files, or two copies of one, may use the same ones.
            var placed = XElement.Parse(IdMention().Replace(drawing.root.ToString(), $"$1placed{index}-"));
            // Only the placed root's children move across, so the strokes and fill that they
            // inherit from it must come along.
            var inherited = placed.Attributes()
                .Where(a => a.Name.LocalName.StartsWith("stroke") || a.Name.LocalName == "fill");
            var content = new XElement(Svg + "g", inherited, placed.Elements());
            var translation = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
            content.SetAttributeValue("transform", translation);
            // The use's own transform stays on the outer group, as SVG orders it: with x 10, y 20
            // and scale(2), the placed origin lands at 20, 40.
            var keptAttributes = use.Attributes().Where(a => a.Name.LocalName is not ("href" or "x" or "y"));
            use.ReplaceWith(new XElement(Svg + "g", keptAttributes, content));
        }
    }
}
