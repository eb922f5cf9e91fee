using System.Text.RegularExpressions;

namespace Vrel.Workbench;

/// <summary>What a player sees in one frame: nothing inactive, faded out, scrolled away or behind a popup.</summary>
internal sealed partial class Screen
{
    private readonly DisplayList list = new DisplayList().Refresh();

    public Screen()
    {
        var items = list.Items.ToArray();
        var blockers = items.Index().Where(entry => entry.Item.Component is Blocker).ToList();
        Sightings =
        [
            .. items.Index()
                .Where(entry => IsShown(entry.Item) && !blockers.Exists(blocker => blocker.Index > entry.Index
                    && blocker.Item.IsHitBy(entry.Item.Visible.Center)
                    && !entry.Item.Component.Node.IsWithin(blocker.Item.Component.Node)))
                .Select(entry =>
                    new Sighting(entry.Item.Component.Node, TextOf(entry.Item), entry.Item.Visible.Center)),
        ];
    }

    /// <summary>Back to front.</summary>
    public List<Sighting> Sightings { get; }

    /// <summary>The controls that a press would reach and that would answer it.</summary>
    public IEnumerable<Sighting> Pressable => Sightings
        .Where(seen => seen.Node.Get<IPressHandler>() is not null && Receiver(seen.Point) == seen.Node)
        .DistinctBy(seen => seen.Node);

    /// <summary>
    /// What goes by a name or shows a text. "A/B" is a B within an A, "B#2" is the second B, and "*b*" matches
    /// a part of a name or text.
    /// </summary>
    public List<Sighting> Find(string target)
    {
        if (Numbered().Match(target) is { Success: true } numbered)
        {
            return [.. Find(numbered.Groups[1].Value).Skip(int.Parse(numbered.Groups[2].Value) - 1).Take(1)];
        }

        var found = Matching(target);
        for (var slash = target.IndexOf('/'); found.Count == 0 && slash > 0; slash = target.IndexOf('/', slash + 1))
        {
            var owners = Find(target[..slash]);
            found = Find(target[(slash + 1)..]).FindAll(seen => owners.Exists(owner => seen.Node.IsWithin(owner.Node)));
        }

        return found;
    }

    /// <summary>Where to press a target so that it answers, if there is such a place.</summary>
    public Vector2? PressPoint(string target) => Find(target).Find(seen =>
        Receiver(seen.Point) is { } receiver && (seen.Node.IsWithin(receiver) || receiver.IsWithin(seen.Node)))?.Point;

    public string Describe()
    {
        var controls = Pressable.Select(seen =>
            Sightings.Find(inner => inner.Text is not null && inner.Node.IsWithin(seen.Node)) is { } label
                ? $"{seen.Node.Name} \"{label.Text}\""
                : seen.Node.Name);
        var texts = Sightings.Where(seen => seen.Text is not null).Select(seen => $"\"{seen.Text}\"");
        return $"scene: {Scenes.Active.Name}\n"
            + $"pressable: {string.Join(", ", controls)}\ntexts: {string.Join(", ", texts)}";
    }

    private static bool IsShown(DisplayItem item) =>
        !item.Visible.IsEmpty && item.Alpha > 0.05f && item.Component switch
        {
            Label label => label.Letters.Length > 0 && label.Alpha > 0.05f,
            Image image => image.Sprite is not null && image.Alpha > 0.05f,
            _ => true,
        };

    private static string? TextOf(DisplayItem item) => (item.Component as Label)?.Letters.ReplaceLineEndings(" ");

    [GeneratedRegex(@"^(.*\S)#(\d+)$")]
    private static partial Regex Numbered();

    /// <summary>The control that a press at a point goes to, unless that is disabled or there is none.</summary>
    private Node? Receiver(Vector2 point)
    {
        for (var node = list.HitTest(point); node is not null; node = node.Parent)
        {
            if (node.Get<IPressHandler>() is { AcceptsPointer: true } and Component { IsRunning: true })
            {
                return node.Get<Button>() is { Interactable: false } ? null : node;
            }

            if (node.Get<Blocker>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private List<Sighting> Matching(string target)
    {
        Func<string?, bool> matches = target.Contains('*')
            ? text => text is not null && System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(target, text)
            : text => text == target;

        List<Sighting> named = [];
        foreach (var seen in Sightings)
        {
            for (var node = seen.Node; node is not null; node = node.Parent)
            {
                if (matches(node.Name) && !named.Exists(known => known.Node == node))
                {
                    named.Add(node == seen.Node ? seen : new(node, null, MiddleOf(node, seen)));
                }
            }
        }

        var texts = Sightings.Where(seen => matches(seen.Text)
            && !named.Exists(known => seen.Node.IsWithin(known.Node)));
        return [.. named, .. texts];
    }

    private Vector2 MiddleOf(Node node, Sighting firstSeen) =>
        Sightings.Find(seen => seen.Node.IsWithin(node) && seen.Node.Get<IPointerTarget>() is not null)?.Point
            ?? firstSeen.Point;
}
