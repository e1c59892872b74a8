namespace Quellmark.Engine.Rendering;

/// <summary>A component that draws while it is enabled and shown. Drawing only reads: it must not change the game.</summary>
public abstract class Drawable : Component
{
    private protected Drawable() { }

    /// <summary>Higher is drawn later, on top. Equals are drawn in the order of the scene's tree, parents first.</summary>
    public int Order { get; set; }

    public abstract void Draw(DrawList list);
}

/// <summary>Draws in the world. The list comes set to the object's own frame: in units, with y up.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>How much it scrolls when the camera moves: 1 with the ground, 0 not at all, like the sky.</summary>
    public Vector2 Parallax { get; set; } = Vector2.One;
}

/// <summary>Draws over the world. The list comes set to the <see cref="Screen"/>.</summary>
public abstract class ScreenRenderer : Drawable;
