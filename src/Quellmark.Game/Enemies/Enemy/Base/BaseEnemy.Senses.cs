namespace Quellmark.Game.Enemies;

// Noticing the hero, and losing him again.
public abstract partial class BaseEnemy
{
    private const float MinCloseRange = 1.5f;
    private const float ChaseDistance = 5;

    public FarSensor? farSensor;
    public NearSensor? nearSensor;

    /// <summary>The units inside the near sensor, which melee kinds hit. Room for a few from the start, or it grows in the fight.</summary>
    protected readonly List<BaseUnit> nearbyVictims = new(4);

    protected float closeUpRange = 2;

    public override void SetTarget(BaseUnit unit)
    {
        if (target is null)
        {
            target = unit;
            SwitchState(EnemyState.Attack);
        }
    }

    /// <summary>Goes for the hero in half a second, wherever he is.</summary>
    public void DelayTargetPlayer() => DelayAction(calls.TargetPlayer, StaticValue.waitHalfSec);

    public virtual void ActiveSensor(bool isActive)
    {
        farSensor?.Object.Shown = isActive;
        nearSensor?.Object.Shown = isActive;
    }

    public virtual void OnUnitGetInFarSensor(BaseUnit unit)
    {
        SetTarget(unit);
        if (!IsTargetBeyondNearSensor())
        {
            return;
        }

        if (canMove)
        {
            StartApproach();
        }
        else
        {
            PlayAnimationIdle();
        }
    }

    public virtual void OnUnitGetOutFarSensor(BaseUnit unit)
    {
        if (!canMove)
        {
            CancelCombat();
            return;
        }

        Blink(farSensor!, calls.ReopenFarSensor);
    }

    public virtual void OnUnitGetInNearSensor(BaseUnit unit)
    {
        if (canMove)
        {
            flagGetCloseToTarget = false;
            PlayAnimationIdle();
            StopMoving();
        }

        if (!nearbyVictims.Contains(unit))
        {
            nearbyVictims.Add(unit);
        }
    }

    public virtual void OnUnitGetOutNearSensor(BaseUnit unit)
    {
        if (canMove)
        {
            Blink(nearSensor!, calls.ReopenNearSensor);
        }

        nearbyVictims.Remove(unit);
    }

    protected virtual void CancelCombat()
    {
        target = null;
        SwitchState(EnemyState.Idle);
    }

    /// <summary>Runs on to where the target was heading.</summary>
    protected virtual void StartChasingTarget()
    {
        (target, isRunning) = (null, true);
        SwitchState(EnemyState.Patrol);
        SetDestinationMove(Ahead(ChaseDistance));
    }

    /// <summary>Each life keeps a different distance, so that a squad does not stand in one spot.</summary>
    protected virtual void SetCloseRange() => DrawCloseRange(MinCloseRange, nearSensor?.TemplateRadius ?? 0);

    protected void DrawCloseRange(float min, float max)
    {
        if (nearSensor is not null)
        {
            nearSensor.col.Radius = closeUpRange = Rng.Game.Range(min, max);
        }
    }

    protected virtual bool IsTargetInCloseRange() => target is not null && HorizontalDistanceTo(target) <= closeUpRange;

    protected virtual void CheckAllowAttackTarget()
    {
        if (target is not null)
        {
            var eye = BodyCenterPoint.Position;
            isAllowAttackTarget = Cast.Line(eye, eye with { X = target.BodyCenterPoint.X }, layerMaskCheckObstacle) is null;
        }
    }

    protected void HitNearbyVictims()
    {
        // By index: a victim that dies leaves the sensor, and so the list.
        for (var i = nearbyVictims.Count - 1; i >= 0; i--)
        {
            nearbyVictims[i].TakeDamage(GetCurentAttackData());
        }
    }

    protected bool IsTargetBeyondNearSensor() =>
        Vector2.Distance(target!.Transform.Position, BodyCenterPoint.Position) > (nearSensor?.col.Radius ?? 0);

    protected float HorizontalDistanceTo(BaseUnit unit) => MathF.Abs(unit.Transform.X - Transform.X);

    private void TargetPlayer()
    {
        SetTarget(GameController.Instance.Player);
        StartApproach();
    }

    /// <summary>Shuts a sensor for half a second, so that a hero on its edge does not make the enemy dither.</summary>
    private void Blink(EnemySensor sensor, Action reopen)
    {
        sensor.Object.Shown = false;
        DelayAction(reopen, StaticValue.waitHalfSec);
    }

    private void ReopenFarSensor()
    {
        farSensor!.Object.Shown = true;
        flagGetCloseToTarget = false;
        StartChasingTarget();
    }

    private void ReopenNearSensor()
    {
        nearSensor!.Object.Shown = true;
        flagMove = true;
        StartApproach();
    }
}
