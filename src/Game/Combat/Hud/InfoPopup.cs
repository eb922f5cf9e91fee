/*
 * Shows a short text that drifts away, swells, shrinks and then fades. OnCreate finds the label
 * and registers the node with the FloatingTexts above it, if there is one. Setup then gives it
 * words, size, color and movement and starts the countdown that OnUpdate runs down. Once the
 * countdown is below zero the alpha drops, and the node destroys itself when nothing is left.
 */
namespace Vrel.Combat;

/// <summary>A number or a word that drifts, slows down and fades. Sizes and speeds are in the world's units.</summary>
public sealed class InfoPopup : Component
{
    public static readonly Color HighlightColor = new(1, 0, 1);

    private const float DISAPPEAR_TIMER_MAX = 1.2f;
    private const float vectorMultiplier = 2;
    private const float HighlightSize = 1.3f;
    private const float FadeRate = 10;
    private const float SwellRate = 0.1f;
    private const float UnitsPerFontSize = 12;

    private int sortingOrder = 109;
    private Label? textMesh;
    private float disappearTimer;
    private Color textColor;
    private Vector2 moveVector;

    public static Node Build() => Kit.Heading(out _).Named("InfoPopup").Sorted(0).With(new InfoPopup());

    /// <summary>
    /// A highlighted amount is 1.3 times larger and takes HighlightColor; any other keeps the color
    /// the label already has.
    /// </summary>
    public void Setup(int amount, float fontSize, Vector2 dirMovement, bool randomMovement, bool highlight) => Setup(
        amount.ToFormattedString(),
        highlight ? fontSize * HighlightSize : fontSize,
        dirMovement,
        randomMovement,
        highlight ? HighlightColor : textColor);

    public void Setup(string text, float fontSize, Vector2 dirMovement, bool randomMovement, Color color)
    {
        // A passive can still speak in the frame that ends its scene, where no text comes to life.
        if (textMesh is null)
        {
            return;
        }

        // A font size of 3 becomes 36 units, with an outline of a seventh of that.
        var size = fontSize * UnitsPerFontSize;
        textMesh.Style = textMesh.Style with { Size = size, Outline = size / 7 };
        textMesh.Text = text;
        textMesh.Color = textColor = color;
        disappearTimer = DISAPPEAR_TIMER_MAX;
        Node.Require<Canvas>().SortingOrder = ++sortingOrder;
        // The random factor changes only how far and fast the text goes, not its direction.
        moveVector = randomMovement ? dirMovement * Rng.Range(2f, 7f) : dirMovement;
        Node.PunchScale(0.35f, 0.22f, elasticity: 0);
    }

    /// <summary>Skips the rest of its life and fades out.</summary>
    public void FadeNow() => disappearTimer = MathF.Min(disappearTimer, 0);

    protected override void OnCreate()
    {
        textMesh = Node.Require<Label>();
        textColor = textMesh.Color;
        Node.GetAbove<FloatingTexts>()?.Add(Node);
    }

    protected override void OnUpdate()
    {
        Node.Position += moveVector * Camera.DefaultPixelsPerUnit * Time.Delta;
        // Speed decays in proportion to itself, so the whole drift comes to a little under half of
        // the starting vector.
        moveVector -= moveVector * vectorMultiplier * Time.Delta;
        // It grows for the first 0.6 seconds of the countdown and shrinks after that.
        Node.Scale += new Vector2((disappearTimer > DISAPPEAR_TIMER_MAX / 2 ? SwellRate : -SwellRate) * Time.Delta);
        disappearTimer -= Time.Delta;
        if (disappearTimer < 0)
        {
            // At a rate of 10 a second, an opaque text is gone in about a tenth of a second.
            textMesh!.Color = textColor = textColor.WithAlpha(textColor.A - FadeRate * Time.Delta);
            if (textColor.A < 0)
            {
                Node.Destroy();
            }
        }
    }
}
