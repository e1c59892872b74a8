namespace Quellmark.Engine.Rendering;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    static Camera() => Runtime.Starting += () => Main = null;

    /// <summary>The camera whose view fills the screen under the widgets, if the scene has one.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>False for a camera that is only seen where a widget draws it, with <see cref="DrawList.View"/>.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 4;

    public LayerMask LayerMask { get; set; } = LayerMask.All;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The part of the world that it sees when it fills the screen.</summary>
    public Rect Bounds => Rect.Around(Transform.Position, Screen.Area.Size * (2 * Size / Screen.Height));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(Screen.Area));

    public Vector2 ScreenToWorld(Vector2 point) =>
        Transform.Position + (point - Screen.Area.Center) * new Vector2(1, -1) * (2 * Size / Screen.Height);

    internal Matrix3x2 Projection(Rect viewport)
    {
        var scale = viewport.Height / (2 * Size);
        return Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(viewport.Center);
    }

    protected override void OnEnabled() => Main = IsMain ? this : Main;

    protected override void OnDisabled() => Main = Main == this ? null : Main;
}
