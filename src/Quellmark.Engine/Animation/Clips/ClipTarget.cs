namespace Quellmark.Engine.Animation;

/// <summary>
/// An object or a widget as a <see cref="ClipPlayer"/> sees it. Only the channels that a clip has keyed are ever written.
/// </summary>
internal sealed class ClipTarget
{
    /// <summary>The sprite channel's value for the picture that the object had to begin with.</summary>
    private const int OwnSprite = -2;

    private readonly ClipSet clips;
    private readonly Transform transform;
    private readonly Widget? widget;
    private readonly TintedRenderer? renderer;
    private readonly Sprite? ownSprite;
    private readonly bool[] claimed = new bool[Pose.Stride];
    private Vector2 shift;
    private float turn;

    public ClipTarget(SceneObject target, ClipSet clips)
    {
        (this.clips, transform, widget, renderer) = (clips, target.Transform, target.Get<Widget>(), target.Get<TintedRenderer>());
        ownSprite = (renderer as SpriteRenderer)?.Sprite ?? (widget as Image)?.Sprite;
        Rest = [0, 0, 0, transform.LocalScale.X, transform.LocalScale.Y, Color.R, Color.G, Color.B, Color.A, 1, OwnSprite];
    }

    /// <summary>The channels as they were before any clip played.</summary>
    public float[] Rest { get; }

    private Color Color => widget?.Tint.WithAlpha(widget.Alpha) ?? renderer?.Color ?? Color.White;

    public void Claim(Channel channel) => claimed[(int)channel] = true;

    public void Show(ReadOnlySpan<float> pose)
    {
        // Widgets count pixels with y down, as clips do; the world counts units with y up.
        var (unit, up) = widget is null ? (Sprite.ScreenPixelsPerUnit, -1) : (1, 1);
        var newShift = new Vector2(pose[(int)Channel.X], pose[(int)Channel.Y] * up) / unit;
        float newTurn = -pose[(int)Channel.Turn];
        transform.LocalPosition += newShift - shift;
        transform.LocalAngle += newTurn - turn;
        (shift, turn) = (newShift, newTurn);
        if (claimed[(int)Channel.Width])
        {
            transform.LocalScale = new Vector2(pose[(int)Channel.Width], pose[(int)Channel.Height]);
        }
        var color = claimed[(int)Channel.Red]
            ? new Color(pose[(int)Channel.Red], pose[(int)Channel.Green], pose[(int)Channel.Blue], Color.A)
            : Color;
        color = claimed[(int)Channel.Alpha] ? color.WithAlpha(pose[(int)Channel.Alpha]) : color;
        renderer?.Color = color;
        widget?.Tint = color.WithAlpha(widget.Tint.A);
        widget?.Alpha = color.A;
        if (claimed[(int)Channel.Sprite])
        {
            int index = (int)pose[(int)Channel.Sprite];
            var sprite = index >= 0 ? Sprites.Get(clips.SpriteNames[index]) : index == OwnSprite ? ownSprite : null;
            (renderer as SpriteRenderer)?.Sprite = sprite;
            (widget as Image)?.Sprite = sprite;
        }
    }
}
