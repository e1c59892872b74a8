/*
 * Strikes a bolt along the gun's aim and hurts the enemy it stops on, together with those it jumps
 * to. When the bolt is due, Trigger casts the line, picks the victim, and hands the nearest other
 * enemies to the TeslaSub branches, which draw their own jumps. A separate damage tick then hurts
 * them all with one attack record and spends one round. Without a victim there are no jumps, no
 * damage and no cost.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>Lightning that reaches to the screen's edge, and jumps from the enemy it strikes to the nearest others.</summary>
public sealed class Tesla : Beam
{
    /// <summary>
    /// Caps the jumps whatever the record says: with NumberEnemyChain at 5 and four candidates,
    /// three branches light up.
    /// </summary>
    private const int MostBranches = 3;
    private const float ScreenMargin = 0.5f;

    private static readonly LayerMask StopLayerMask = CollisionLayers.Walls | CollisionLayers.EnemyVictims;

    private readonly LightningBolt bolt;
    private readonly TeslaSub[] subs = new TeslaSub[MostBranches];
    private readonly List<BaseUnit> candidates = [];
    private BaseUnit? victim;

    public Tesla(LightningBolt bolt)
    {
        this.bolt = bolt;
        for (var i = 0; i < subs.Length; i++)
        {
            var branch = bolt.AddBranch();
            subs[i] = branch.Object.Add(new TeslaSub(branch));
        }
    }

    private SO_GunTeslaStats Record => (SO_GunTeslaStats)gun.baseStats;

    protected override void OnLateFrame()
    {
        if (bolt.IsDue())
        {
            Trigger();
        }

        // The ticker runs only while someone is struck, because the first test cuts the second
        // short.
        if (victim is { } struck && timerApplyDamage.Tick(Record.TimeApplyDamage))
        {
            var attackData = gun.shooter.GetGunAttackData();
            struck.TakeDamage(attackData);
            foreach (var sub in subs)
            {
                sub.ApplyDamage(attackData);
            }

            gun.ConsumeAmmo(1);
        }
    }

    /// <summary>
    /// Otherwise a beam shown again could hurt its old victim before its first new strike.
    /// </summary>
    protected override void OnDisabled() => victim = null;

    private void Trigger()
    {
        var (start, end) = (Transform.Position, Transform.Position + Transform.Right * RangeToScreenEdge());
        var hit = Cast.Line(start, end, StopLayerMask);
        // A destructible obstacle stops the bolt but is no victim, so it starts no jumps.
        victim = hit?.Collider is { Object.Tag: not TAG_DESTRUCTIBLE_OBSTACLE } collider ? collider.EnemyUnit() : null;
        bolt.Strike(start, hit?.Point ?? end);

        FindCandidates();
        for (var i = 0; i < subs.Length; i++)
        {
            // An index below the candidate count proves that there is a victim, since the list
            // stays empty without one.
            if (i < Math.Min(candidates.Count, Record.NumberEnemyChain))
            {
                subs[i].Active(victim!.BodyCenterPoint.Position, candidates[i]);
            }
            else
            {
                subs[i].Deactive();
            }
        }
    }

    private float RangeToScreenEdge()
    {
        var (aim, view) = (Transform.Right, CameraFollow.Instance.View);
        // Measures along the axis that the aim leans to, sideways on a tie: aiming (0.6, -0.8)
        // from height 3 with the view's bottom at -5 gives 8.
        return MathF.Abs(MathF.Abs(aim.Y) > MathF.Abs(aim.X)
            ? (aim.Y > 0 ? view.Max : view.Min).Y - Transform.Y
            : (aim.X > 0 ? view.Max : view.Min).X - Transform.X);
    }

    /// <summary>Lists the enemies on screen ahead of the hero, the nearest to the victim first.</summary>
    private void FindCandidates()
    {
        candidates.Clear();
        if (victim is null)
        {
            return;
        }

        var (center, screen) = (victim.BodyCenterPoint.Position, CameraFollow.Instance.View.Grown(ScreenMargin));
        foreach (var unit in GameController.Instance.activeUnits.Values)
        {
            var isAhead = (unit.Transform.X > Transform.X) == gun.shooter.IsFacingRight;
            if (isAhead && unit != victim && unit is { isDead: false, Object.Tag: TAG_ENEMY or TAG_ENEMY_BODY_PART } &&
                screen.Contains(unit.Transform.Position))
            {
                var place = candidates.Count;
                // Keeps the list sorted: a unit at distance 3 goes between those at 2 and 5, and
                // equals stay in the order they were met.
                while (place > 0 && DistanceTo(candidates[place - 1]) > DistanceTo(unit))
                {
                    place--;
                }

                candidates.Insert(place, unit);
            }
        }

        float DistanceTo(BaseUnit unit) => Vector2.Distance(center, unit.BodyCenterPoint.Position);
    }
}

/// <summary>One jump of the lightning, from the enemy that it struck to another.</summary>
public sealed class TeslaSub(LightningBolt bolt) : Component
{
    /// <summary>
    /// Fixed when the jump is made, while the far end follows its target at each strike.
    /// </summary>
    private Vector2 startPoint;
    private BaseUnit? victim;

    public void Active(Vector2 from, BaseUnit to) => (startPoint, victim, Object.Shown) = (from, to, true);

    public void Deactive() => (victim, Object.Shown) = (null, false);

    public void ApplyDamage(AttackData atkData)
    {
        if (victim is { isDead: false, isImmortal: false })
        {
            victim.TakeDamage(atkData);
        }
    }

    protected override void OnLateFrame()
    {
        if (victim is not { isDead: false })
        {
            Deactive();
        }
        else if (bolt.IsDue())
        {
            bolt.Strike(startPoint, victim.BodyCenterPoint.Position);
        }
    }
}
