namespace Quellmark.Engine.Widgets;

/// <summary>A value between two limits, set by pressing or dragging along the widget's width.</summary>
public sealed class Slider(float min = 0, float max = 1) : Widget
{
    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child that is filled up to the value.</summary>
    public Image? Level { get; set; }

    /// <summary>A child that is centred on the value.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            value = Math.Clamp(value, min, max);
            if (Value == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override bool TakesPointer { get; set; } = true;

    internal override void Drag(Vector2 point) => Value = float.Lerp(min, max, FromScreen(point).X / Bounds.Width);

    // The handle overhangs both ends, and must be as easy to catch there.
    protected override bool Covers(Vector2 point) => base.Covers(point) || Handle?.Frame.Contains(point) == true;

    protected override void ArrangeChildren()
    {
        var share = Numbers.InverseLerp(min, max, Value);
        Level?.FillAmount = share;
        Handle?.Offset = new Vector2((share - 0.5f) * Bounds.Width, 0);
        base.ArrangeChildren();
    }
}
