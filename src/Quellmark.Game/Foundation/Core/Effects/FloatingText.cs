namespace Quellmark.Game.Foundation;

/// <summary>Lettering that pops up, drifts upwards, shrinks away and then returns to its pool.</summary>
/// <param name="rise">How far it drifts, in units.</param>
/// <param name="mostTilt">It leans by up to this many degrees either way.</param>
public abstract class FloatingText(float seconds, float rise, float mostTilt) : BaseEffect
{
    private const float PopSeconds = 0.14f;
    private const float PopOvershoot = 0.45f;
    private const float VanishSeconds = 0.12f;
    private const float OutlineShare = 0.11f;
    private const float ShadowShare = 0.07f;

    /// <summary>
    /// Over the hero's figure (<see cref="ClearSpot"/>), lettering is drawn this much smaller and fainter, so that a number on an
    /// enemy beside him does not cover him; it is still read. His own words rise from over his head and keep their size.
    /// </summary>
    public const float OverHeroSize = 0.75f, OverHeroAlpha = 0.5f;

    /// <summary>Sizes are for the campaign's view. In a wider one the lettering grows a little, to stay readable.</summary>
    private const float UsualViewSize = 4;

    private float age;
    private float zoom;

    /// <summary>The half height of the view that it is seen in.</summary>
    protected virtual float ViewSize => Camera.Main?.Size ?? UsualViewSize;

    /// <summary>Counts the times that it has been shown, so that whoever showed it can tell it still shows their words.</summary>
    public int Showing { get; private set; }

    /// <summary>Whether it is drawn smaller and fainter over the hero: not so his own words, which rise from over his head.</summary>
    public bool GivesWayToHero { get; set; } = true;

    /// <summary>How long it has been shown.</summary>
    protected float Age => age;

    /// <summary>The child that is animated, so that the object itself stays where it was put.</summary>
    protected SceneObject Face => Object.Children[0];

    public override void Active(Vector2 position, SceneObject? parent)
    {
        base.Active(position, parent);
        (Transform.Rotation, Transform.WorldScale) = (default, Vector2.One);
        Face.Transform.LocalAngle = Rng.Cosmetic.Range(-mostTilt, mostTilt);
        (age, zoom, GivesWayToHero) = (0, MathF.Sqrt(ViewSize / UsualViewSize), true);
        Showing++;
        Pose();
    }

    /// <summary>Shrinks away at once, to make room for newer lettering in the same spot.</summary>
    public void Hurry() => age = MathF.Max(age, seconds - VanishSeconds);

    public override void Deactive()
    {
        PoolingController.Instance.Store(this);
        Object.SetParent(PoolingController.Instance.groupEffect);
    }

    /// <param name="size">The height of an em, in units.</param>
    protected static TextStyle Lettering(float size, Color color) => new(size)
    {
        Color = color,
        Italic = true,
        Outline = size * OutlineShare,
        Shadow = size * ShadowShare,

        // Pure red, which has no green to brighten it, would drown in ink.
        OutlineColor = color.G == 0 ? Color.White : TextStyle.Ink,
    };

    /// <summary>Builds the tree of a text, whose face has the given parts from back to front.</summary>
    protected static T Build<T>(params Renderer[] parts) where T : FloatingText, new()
    {
        var root = new SceneObject(typeof(T).Name);
        var face = root.AddChild("Face");
        foreach (var part in parts) face.Add(part).Order = DrawOrder.Texts;
        return root.Add<T>();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age < seconds) Pose();
        else Deactive();
    }

    private void Pose()
    {
        var pop = Numbers.Clamp01(age / PopSeconds);
        var size = float.Lerp(0.6f, 1, pop) + PopOvershoot * float.SinPi(pop);
        var left = 1 - age / seconds;
        Face.Transform.LocalPosition = new Vector2(0, rise * (1 - left * left * left));
        var nearHero = GivesWayToHero ? ClearSpot.Current?.Nearness(Face.Transform.Position) ?? 0 : 0;
        var giveWay = float.Lerp(1, OverHeroSize, nearHero);
        Face.Transform.LocalScale = new Vector2(zoom * size * giveWay * Numbers.Clamp01((seconds - age) / VanishSeconds));
        Fade(float.Lerp(1, OverHeroAlpha, nearHero));
    }

    private void Fade(float alpha)
    {
        var parts = Face.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is TintedRenderer part) part.Alpha = alpha;
        }
    }
}
