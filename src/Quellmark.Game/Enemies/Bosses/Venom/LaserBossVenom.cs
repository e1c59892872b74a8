using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>
/// The vat brood's beam, along its eye's right axis to the first wall, floor or hero that it meets. It burns the hero every
/// 0.3 seconds, and tells the boss once an attack where it first touched the floor.
/// </summary>
public sealed class LaserBossVenom : Component
{
    private const float TickSeconds = 0.3f;

    public LayerMask collisionMask;
    public float laserRange = 10;
    public int noiseCount = 10;
    public float noiseWidth = 0.02f;
    public float noiseRandomOffset = 0.12f;
    public Hit? hit;
    public bool flagFirstHitGround;
    public float timerApplyDamage;

    /// <summary>Where the beam ends, for the sparks there.</summary>
    public Transform hitEffect = null!;

    /// <summary>The beam's body, and the jitter line over it, both from the eye outwards.</summary>
    public readonly List<Vector2> laserRender = [], laserNoise = [];

    public LineRenderer noiseLine = null!;

    private AttackData? burn;

    private BossVenom boss => field ??= Object.GetInParents<BossVenom>()!;

    public bool IsShown => Object.Shown;

    /// <summary>Whether its last cast ended on the floor.</summary>
    public bool RestsOnGround => hit?.Collider.Object.Layer == LAYER_GROUND;

    public void Show(bool isShown)
    {
        Object.Shown = isShown;
        if (!isShown)
        {
            (flagFirstHitGround, hit) = (false, null);
        }
    }

    protected override void OnFirstFrame() => noiseLine.Width = noiseWidth;

    protected override void OnLateFrame()
    {
        var origin = Transform.Position;
        hit = Cast.Line(origin, origin + Transform.Right * laserRange, collisionMask);
        var length = hit?.Distance ?? laserRange;
        if (!flagFirstHitGround && RestsOnGround)
        {
            flagFirstHitGround = true;
            boss.LayTrap(hit!.Value.Point);
        }

        hitEffect.LocalPosition = new Vector2(length, 0);
        BeamParts.Lay(laserRender, laserNoise, length, noiseCount, noiseRandomOffset);

        if ((timerApplyDamage += Time.Delta) >= TickSeconds)
        {
            timerApplyDamage = 0;
            if (hit?.Collider.BelongsTo(TAG_PLAYER) == true)
            {
                GameController.Instance.Player.TakeDamage(Records.Again(ref burn, boss, boss.LaserDamage));
            }
        }
    }
}
