namespace Quellmark.Engine.Rendering;

/// <summary>
/// Turns the scene into batches of quads on the <see cref="Screen"/>, without allocating. What is drawn later lies on top.
/// A <see cref="Renderer"/> draws in units with y up and a <see cref="ScreenRenderer"/> in screen pixels with y down;
/// sprites and text come out upright in both.
/// </summary>
public sealed partial class DrawList
{
    private readonly Stack<Rect> outerClips = [];
    private readonly List<Drawable> drawables = new(1024);
    private readonly List<long> sorted = new(1024);
    private Matrix3x2 matrix, projection, toScreen;
    private Rect clip;
    private float displayScale;
    private bool isInWorld;
    private Veil? veil;

    public QuadBatches Output { get; } = new();

    public GlyphSheet Glyphs { get; } = new();

    /// <summary>From the frame that is being drawn in to the world, or to the screen.</summary>
    public Matrix3x2 Matrix
    {
        get => matrix;
        set => (matrix, toScreen) = (value, value * projection);
    }

    /// <summary>A box, in the frame that is being drawn in, outside which nothing can be seen.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(toScreen, out var fromScreen) ? BoundsOf(clip, fromScreen) : default;

    /// <summary>The signs of rightwards and downwards.</summary>
    private Vector2 Reading => new(1, isInWorld ? -1 : 1);

    private Vector2 UnitToSpace => isInWorld ? Vector2.One : new Vector2(1, -1) * Rendering.Sprite.ScreenPixelsPerUnit;

    private float PixelsPerLocalUnit => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * displayScale;

    /// <summary>Replaces the output with the present frame: the main camera's view, then the screen renderers.</summary>
    /// <param name="displayScale">Pixels of the display per pixel of the screen, which sets how finely text is drawn.</param>
    public void Build(float displayScale = 1)
    {
        this.displayScale = displayScale;
        DrawFrame();
        if (Glyphs.IsFull)
        {
            Glyphs.Clear();
            DrawFrame();
        }
    }

    /// <summary>Draws what a camera sees into an area of a screen renderer's present frame.</summary>
    public void View(Camera camera, Rect area)
    {
        var (outer, viewport) = (matrix, BoundsOf(area, toScreen));
        PushClip(area);
        if (camera.Background.A > 0) Fill(area, camera.Background);
        (isInWorld, projection) = (true, camera.Projection(viewport));
        foreach (var key in sorted)
        {
            if (drawables[(int)key] is not Renderer renderer || !camera.LayerMask.Contains(renderer.Object.Layer)) continue;
            var lag = camera.Transform.Position * (Vector2.One - renderer.Parallax);
            veil = Veil.Over(renderer.Order);
            Draw(renderer, renderer.Transform.Matrix * Matrix3x2.CreateTranslation(lag));
        }
        veil = null;
        (isInWorld, projection) = (false, Matrix3x2.Identity);
        Matrix = outer;
        PopClip();
    }

    /// <summary>Until the matching <see cref="PopClip"/>, nothing is drawn outside the upright box round this area.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(BoundsOf(area, toScreen));
    }

    public void PopClip() => clip = outerClips.Pop();

    private void DrawFrame()
    {
        Output.Clear();
        outerClips.Clear();
        drawables.Clear();
        sorted.Clear();
        Gather(Scene.Roots);
        sorted.Sort();

        (clip, projection) = (Screen.Area, Matrix3x2.Identity);
        Matrix = Matrix3x2.Identity;
        if (Camera.Main is { } camera) View(camera, Screen.Area);
        foreach (var key in sorted)
        {
            if (drawables[(int)key] is ScreenRenderer renderer) Draw(renderer, Matrix3x2.Identity);
        }
        Output.Finish();
    }

    private void Gather(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].Shown) continue;
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is not Drawable { IsRunning: true } drawable) continue;
                sorted.Add((long)drawable.Order << 32 | (uint)drawables.Count);
                drawables.Add(drawable);
            }
            Gather(objects[i].Children);
        }
    }

    private void Draw(Drawable drawable, Matrix3x2 frame)
    {
        var depth = outerClips.Count;
        Matrix = frame;
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Error(drawable.Object, exception);
            while (outerClips.Count > depth) PopClip();
        }
    }

    private Vector2 TopLeft(Rect area) => new(area.X, isInWorld ? area.Max.Y : area.Y);

    private Vector2 BottomRight(Rect area) => new(area.Max.X, isInWorld ? area.Y : area.Max.Y);

    private static Rect BoundsOf(Rect area, Matrix3x2 m)
    {
        var size = area.Width * Vector2.Abs(new(m.M11, m.M12)) + area.Height * Vector2.Abs(new(m.M21, m.M22));
        return Rect.Around(Vector2.Transform(area.Center, m), size);
    }
}
