/*
 * Redraws the sight each late frame, from the muzzle along its right axis to the first wall or
 * victim, or to the full range of 10 when the cast meets nothing.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The sniper's sight: a thin line from the muzzle to whatever his shot would meet.</summary>
public sealed class SniperLaser(LineRenderer laserRender) : Component
{
    private const float Range = 10;
    private const float Width = 0.03f;

    private static readonly LayerMask Blockers = CollisionLayers.Walls | CollisionLayers.ZarvoVictims;

    public static SniperLaser AddTo(SceneObject muzzle)
    {
        var sight = muzzle.AddChild("laser sight");
        // The points set each frame are world positions, so the line must not apply the muzzle's
        // transform again.
        var line = new LineRenderer { InWorldSpace = true, Width = Width, Color = Color.Hex(0xFF2F92, 0.8f), Order = DrawOrder.Harm };
        return sight.Add(new SniperLaser(sight.Add(line)));
    }

    protected override void OnLateFrame()
    {
        var (start, end) = (Transform.Position, Transform.Position + Transform.Right * Range);
        laserRender.SetPoints(start, Cast.Line(start, end, Blockers)?.Point ?? end);
    }
}
