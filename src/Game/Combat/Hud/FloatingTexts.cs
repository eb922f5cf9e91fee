namespace Vrel.Combat;

/// <summary>
/// Keeps a battle's floating texts legible: where two would cover each other, the older makes way, and a stack
/// stays a few lines high, so that a burst of hits does not climb over the top of the screen.
/// </summary>
public sealed class FloatingTexts : Component
{
    // The share of a label's height that its digits fill.
    private const float LineShare = 0.72f;

    // In canvas units a second.
    private const float GiveWaySpeed = 1400;

    // The lines that may stand over one another; an older one fades out early.
    private const int MaxLines = 4;

    private readonly List<Node> texts = [];

    // How many lines stand over each text, worked out anew in every frame.
    private readonly List<int> below = [];

    public void Add(Node text) => texts.Add(text);

    protected override void OnLateUpdate()
    {
        texts.RemoveAll(text => text.IsDestroyed);
        below.Clear();
        while (below.Count < texts.Count)
        {
            below.Add(0);
        }
        for (var older = texts.Count - 2; older >= 0; older--)
        {
            var (start, size) = (texts[older].GlobalPosition, SizeOf(texts[older]));
            var clear = start;
            for (var newer = texts.Count - 1; newer > older; newer--)
            {
                var (other, room) = (texts[newer].GlobalPosition, (size + SizeOf(texts[newer])) / 2);
                if (MathF.Abs(clear.X - other.X) < room.X && MathF.Abs(clear.Y - other.Y) < room.Y)
                {
                    clear.Y = other.Y + room.Y;
                    below[older] = Math.Max(below[older], below[newer] + 1);
                }
            }

            if (below[older] >= MaxLines)
            {
                texts[older].Get<InfoPopup>()?.FadeNow();
            }

            texts[older].GlobalPosition = start with { Y = MathF.Min(clear.Y, start.Y + GiveWaySpeed * Time.Delta) };
        }
    }

    // Without the text's own scale, whose swelling would set a whole stack bouncing.
    private static Vector2 SizeOf(Node text) => text.Extent * text.Parent!.GlobalScale * new Vector2(1, LineShare);
}
