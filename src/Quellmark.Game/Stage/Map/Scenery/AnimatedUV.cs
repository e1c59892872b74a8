namespace Quellmark.Game.Stage;

/// <summary>Slides a material for ever at a steady speed: water, belts, clouds.</summary>
public class AnimatedUvMaterial : Component
{
    private const float TilesBeforeRestart = 10;

    /// <summary>Tiles a second.</summary>
    public Vector2 offsetSpeed;
    public SurfaceMaterial? mat;

    private Vector2 defaultUVOffset;

    protected override void OnFirstFrame()
    {
        defaultUVOffset = mat?.Offset ?? default;
        Enabled = mat is not null;
    }

    protected override void OnFrame()
    {
        var offset = mat!.Offset + offsetSpeed * Time.Delta;
        mat.Offset = new Vector2(Within(offset.X, defaultUVOffset.X), Within(offset.Y, defaultUVOffset.Y));
    }

    protected override void OnDisabled() => mat?.Offset = defaultUVOffset;

    private static float Within(float offset, float start) => Math.Abs(offset) < start + TilesBeforeRestart ? offset : start;
}

/// <summary>Slides the surface on its own object.</summary>
public sealed class AnimatedUV : AnimatedUvMaterial
{
    protected override void OnFirstFrame()
    {
        mat = Object.Get<ScenerySurface>()?.Material;
        base.OnFirstFrame();
    }
}
