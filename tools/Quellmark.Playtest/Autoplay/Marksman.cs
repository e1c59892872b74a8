namespace Quellmark.Playtest;

/// <summary>What to do on arriving somewhere: which way to face and aim, and whether to hop.</summary>
/// <param name="Bother">How much worse it is than a plain standing shot, in units walked.</param>
internal readonly record struct Stance(int Side = 0, int Aim = 0, bool Hops = false, float Bother = 0);

/// <summary>Knows from where, and how, the hero's gun reaches a box.</summary>
internal sealed class Marksman(Zarvo hero, Survey survey)
{
    public const float BulletRadius = 0.08f;

    private const float StandingMuzzle = 0.63f, CrouchingMuzzle = 0.27f;

    /// <summary>As far as the view reaches behind the hero, and above him.</summary>
    private const float Range = 5.4f, FlameRange = 2.6f, UpwardRange = 5.6f;

    /// <summary>The heights at which a hop is worth firing from. It lingers at the highest.</summary>
    private static readonly float[] HopHeights = [1.9f, 1.4f, 0.9f, 0.4f];

    private Terrain Terrain => survey.Routes.Gait.Terrain;

    private float Reach => hero.currentWeapon?.id == StaticValue.GUN_ID_FLAME ? FlameRange : Range;

    /// <summary>Where a target will be when a shot fired now gets there.</summary>
    public Rect Lead(Sighting target) =>
        Rect.Around(target.Box.Center + target.Velocity * MathF.Min(0.35f, Distance(target) / 16), target.Box.Size);

    public float Distance(Sighting target) => Vector2.Distance(hero.BodyCenterPoint.Position, target.Box.Center);

    public Stance? StanceFor(Vector2 sole, Rect box)
    {
        if (Gap(sole, box) > Reach)
            return null;
        var side = box.Center.X < sole.X ? -1 : 1;
        if (HitsLevel(sole, box)) return new Stance(side);
        if (HitsLevel(sole, box, CrouchingMuzzle)) return new Stance(side, Aim: -1, Bother: 0.5f);
        if (HitsUpright(sole, box, 1)) return new Stance(Aim: 1, Bother: 0.5f);

        foreach (var height in HopHeights)
        {
            var apex = sole + new Vector2(0, height);
            var stance = HitsLevel(apex, box) ? new Stance(side, Hops: true, Bother: 7 - height)
                : HitsUpright(apex, box, 1) || HitsUpright(apex, box, -1) ? new Stance(Hops: true, Bother: 5) : (Stance?)null;
            if (stance is not null && !Terrain.Blocks(sole.X, sole.Y + Gait.Height / 2, apex.Y + Gait.Height))
                return stance;
        }
        return null;
    }

    /// <summary>The aim that hits a box from where the hero is, without his turning or stopping.</summary>
    public int? AimAt(Rect box)
    {
        var sole = hero.Transform.Position;
        return (box.Center.X - sole.X) * hero.FacingSign > 0 && Gap(sole, box) <= Reach + 2 && HitsLevel(sole, box) ? 0
            : HitsUpright(sole, box.Grown(0.2f), 1) ? 1
            : !hero.isGrounded && HitsUpright(sole, box.Grown(0.2f), -1) ? -1 : null;
    }

    /// <summary>Whether a grenade thrown now would come down on a box.</summary>
    public bool IsInThrow(Rect box) =>
        (box.Center.X - hero.Transform.X) * hero.FacingSign is > 3.6f and < 5.6f
            && box.Y - hero.Transform.Y is > -2.5f and < 0.8f;

    private static float Gap(Vector2 sole, Rect box) => MathF.Abs(box.Center.X - sole.X) - box.Width / 2;

    private bool HitsLevel(Vector2 sole, Rect box, float muzzle = StandingMuzzle) =>
        sole.Y + muzzle is var y && y > box.Y + BulletRadius && y < box.Max.Y - BulletRadius
        && Terrain.IsClearShot(new Vector2(sole.X, y), new Vector2(Math.Clamp(sole.X, box.X, box.Max.X), y));

    private bool HitsUpright(Vector2 sole, Rect box, int way)
    {
        var (from, to) = (sole.Y + StandingMuzzle, way > 0 ? box.Y : box.Max.Y);
        return Gap(sole, box) < -0.12f && (to - from) * way > 0 && MathF.Abs(to - sole.Y) < UpwardRange
            && Terrain.IsClearShot(new Vector2(sole.X, from), new Vector2(sole.X, to));
    }
}
