namespace Quellmark.Game.Enemies;

// Being hit and stunned.
public abstract partial class BaseEnemy
{
    private const float HighHealth = 0.5f;
    private const float HealthBarSeconds = 2;
    private const float UsualAngularDrag = 0.05f;

    private static readonly Color ReflectColor = new(0, 1, 1);

    /// <summary>Hides the health bar once it has been left unhurt for a while.</summary>
    private Routine? healthBarHide;

    private float healthBarHidesAt;

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (isImmortal || isDead || attackData.IsVoid)
        {
            return;
        }

        if (attackData.isCritical)
        {
            EffectController.Instance.SpawnTextCRIT(BodyCenterPoint.Position + Vector2.UnitY, PoolingController.Instance.groupText);
            this.PostEvent(EventID.GetCriticalHit);
        }

        if (Suffer(ApplyDebuffs(attackData, damage), attackData))
        {
            OnKilledBy(attackData);
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isImmortal && !isDead)
        {
            Suffer(damage, null);
        }
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        if (healthBar is null)
        {
            return;
        }

        healthBar.Fraction = HpPercent;
        ActiveHealthBar(HpPercent > 0);
        if (isAutoHide)
        {
            healthBarHidesAt = Time.Now + HealthBarSeconds;
            if (healthBarHide is not { IsDone: false })
            {
                healthBarHide = StartRoutine(calls.HideHealthBar);
            }
        }
    }

    public override void GetStun(float duration)
    {
        if (isFinalBoss || isMiniBoss || isStun || !isEffectMeleeWeapon)
        {
            return;
        }

        SetStunned(true);
        StopMoving();
        rigid?.Velocity = Vector2.Zero;
        skeletonAnimation.Play(BodyTrack, idle);
        Delay(duration, calls.EndStun);
    }

    private void EndStun()
    {
        SetStunned(false);

        // The stun replaced the clip that it was moving with.
        if (state == EnemyState.Patrol) PlayAnimationMove();
        else if (flagGetCloseToTarget && flagMove) PlayAnimationMoveFast();
        else if (skeletonAnimation.IsCurrent(BodyTrack, idle)) skeletonAnimation.Play(BodyTrack, idle, loop: true);
    }

    protected override float ApplyDebuffs(AttackData attackData, float damage)
    {
        for (var i = 0; i < attackData.debuffs?.Count; i++)
        {
            var debuff = attackData.debuffs[i];
            switch (debuff.type)
            {
                case DebuffType.Stun:
                    GetStun(debuff.duration);
                    break;
                case DebuffType.TakeMoreDamageWhenHighHP when HpPercent >= HighHealth:
                    damage *= 1 + debuff.damage / 100;
                    break;
                case DebuffType.Reflect when isFinalBoss:
                    damage = 0;
                    break;
                case DebuffType.Reflect:
                    EffectController.Instance.SpawnText(BodyCenterPoint.Position, ReflectColor, "REFLECT", TextSize, PoolingController.Instance.groupText);
                    break;
            }
        }

        return damage;
    }

    protected override void EffectTakeDamage() => hitFlash?.Blink();

    /// <summary>This hit has just killed it, and its kill event and <see cref="EventID.UnitDie"/> have gone out.</summary>
    protected virtual void OnKilledBy(AttackData attackData) { }

    /// <summary>Takes the damage, and tells whether it died of it.</summary>
    private bool Suffer(float damage, AttackData? attackData)
    {
        if (damage > 0)
        {
            EffectTakeDamage();
            if (attackData is null) ShowTextDamageTaken(damage);
            else ShowTextDamageTaken(attackData, damage);
            stats.AdjustStats(-damage, StatsType.Hp);
        }

        UpdateHealthBar(isAutoHide: true);
        if (stats.HP > 0)
        {
            return false;
        }

        Die();
        this.PostEvent(EventID.UnitDie, new UnitDieData(this, attackData));
        return true;
    }

    // A stream of hits keeps one routine waiting rather than starting one a hit, which would be garbage every time.
    private Wait? HideHealthBarWhenUnhurt(int step)
    {
        // Within half a frame is on time: the wait may end a hair before the mark, and another would cost a frame.
        if (healthBarHidesAt - Time.Now > Time.FrameLength / 2)
        {
            return Wait.Seconds(healthBarHidesAt - Time.Now);
        }

        ActiveHealthBar(false);
        return null;
    }

    private void SetStunned(bool stunned)
    {
        (isStun, Enabled) = (stunned, !stunned);
        effectStun?.Shown = stunned;
        rigid?.AngularDrag = stunned ? 0 : UsualAngularDrag;
    }
}
