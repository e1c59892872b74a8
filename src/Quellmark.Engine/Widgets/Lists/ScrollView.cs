namespace Quellmark.Engine.Widgets;

/// <summary>A window on longer children, scrolled by drag and wheel. A flick glides on, even in a paused game.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 90;
    private const float WheelEase = 0.3f;
    private const float GlideFrames = 10;
    private const float GlideEase = 1 / GlideFrames;
    private const float ShortestThumb = 36;

    private float position;
    private float target;
    private float ease;
    private float lastPosition;
    private float speed;
    private float? grip;

    public ScrollView(Axis axis = Axis.Vertical) => (Axis, Clips, TakesPointer) = (axis, true, true);

    public Axis Axis { get; }

    /// <summary>How far the content is scrolled from its start, in pixels. Setting it jumps there.</summary>
    public float Position
    {
        get => position;
        set => position = target = Math.Clamp(value, 0, Range);
    }

    /// <summary>The largest <see cref="Position"/>.</summary>
    public float Range => Math.Max(0, ContentLength - ViewLength);

    public bool CanScroll => Range > 0;

    /// <summary>A widget outside the view, sized and moved within its own parent to show the part in sight.</summary>
    public Widget? Thumb { get; set; }

    protected float ViewLength => PlacedSize[(int)Axis];

    protected virtual float ContentLength
    {
        get
        {
            var length = 0f;
            for (var i = 0; i < ChildCount; i++)
            {
                if (ShownChild(i) is not { } child) continue;
                length = Math.Max(length, (child.Size + child.Margins.Total + child.Offset)[(int)Axis]);
            }
            return length;
        }
    }

    internal void Wheel(float notches) => Glide(target - notches * WheelStep, WheelEase);

    internal override void Drag(Vector2 point)
    {
        var along = FromScreen(point)[(int)Axis];
        grip ??= position + along;
        Position = grip.Value - along;
    }

    internal override void Release(bool isClick)
    {
        grip = null;
        Glide(position + speed * GlideFrames, GlideEase);
    }

    protected override void OnFrame()
    {
        var range = Range;
        target = Math.Min(target, range);
        position = Math.Abs(target - position) < 0.2f ? target : Math.Min(float.Lerp(position, target, ease), range);
        (speed, lastPosition) = (grip is null ? 0 : (speed + position - lastPosition) / 2, position);
        PlaceThumb(range);
    }

    protected override void ArrangeChildren()
    {
        var room = Slot(0, Math.Max(ContentLength, Bounds.Size[(int)Axis]));
        for (var i = 0; i < ChildCount; i++) ShownChild(i)?.PlaceIn(room);
    }

    /// <summary>Where a stretch of the content lies in the view.</summary>
    protected Rect Slot(float start, float length) => Axis == Axis.Horizontal
        ? Bounds with { X = start - position, Width = length }
        : Bounds with { Y = start - position, Height = length };

    private void Glide(float to, float rate) => (target, ease) = (Math.Clamp(to, 0, Range), rate);

    private void PlaceThumb(float range)
    {
        if (Thumb?.Parent is not { } track) return;
        track.Shown = range > 0;
        if (range <= 0) return;
        var trackLength = track.PlacedSize[(int)Axis];
        var length = Math.Max(ShortestThumb, trackLength * (1 - range / ContentLength));
        var share = position / range;
        if (Axis == Axis.Horizontal) (Thumb.Width, Thumb.Anchor) = (length, new Anchor(share, 0.5f));
        else (Thumb.Height, Thumb.Anchor) = (length, new Anchor(0.5f, share));
    }
}
