namespace Vrel.Engine;

/// <summary>
/// A value in a range, shown by an image's fill. It is a progress bar unless it is made interactable.
/// </summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Image? FillImage { get; set; }

    public bool Interactable { get; set; }

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => Math.Clamp(field, MinValue, MathF.Max(MinValue, MaxValue));
        set => Change(ref field, value);
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    bool IPointerTarget.AcceptsPointer => Interactable;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => FillImage?.Fill = Fraction;

    private void Follow(PointerEvent pointer) =>
        Value = float.Lerp(MinValue, MaxValue, (Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Rect.Width);

    private void Change(ref float stored, float value)
    {
        var before = Value;
        stored = value;
        FillImage?.Fill = Fraction;
        if (Value != before)
        {
            ValueChanged?.Invoke(Value);
        }
    }
}
