/*
 * Carries an enemy through one life. Active sets it in place and may fade it in, and Renew puts
 * its fields, sensors and skeleton back to a fresh start. Die goes through SwitchState to
 * StartDie, which drops the loot and, for a boss, ends the fight; Deactive takes it out of play
 * and stores it in the pool. Both end a fade and call ReportGone, which forgets its callback
 * before calling it, so a spawner is told once even when Deactive follows a death.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

// From the pool to the fight, and back.
public abstract partial class BaseEnemy
{
    /// <summary>The layer on which it can be hit.</summary>
    public int bodyLayer = LAYER_BODY_ENEMY;

    /// <summary>How long it takes to appear, when it is made to fade in.</summary>
    public float fadeInSeconds = 2.5f;

    private Tween? fade;

    /// <summary>Found as it is made, which is before the fight for an enemy that was prepared, rather than at its first fade.</summary>
    private TintedRenderer[] fadingRenderers = [];

    public override void Active(int id, int level, Vector2 position)
    {
        base.Active(id, level, position);
        if (isInvisibleWhenActive)
        {
            FadeIn();
        }
    }

    /// <summary>Takes its place in a campaign stage, at that stage's level.</summary>
    public virtual void Active(EnemySpawnData spawn)
    {
        if (GameData.mode != GameMode.Campaign)
        {
            return;
        }

        var stage = GameData.currentStage;
        Active(spawn.id, GameData.staticCampaignStageData.GetLevelEnemy(stage.id, stage.difficulty), spawn.position);
        (zoneId, packId, bounty, isMainUnit) = (spawn.zoneId, spawn.packId, spawn.bounty, spawn.isMainUnit);
        (canMove, canJump, isRunPassArea) = (spawn.isCanMove, spawn.isCanJump, spawn.isRunPassArea);
        // A copy, because Renew clears this list and would otherwise empty the spawn data's own.
        itemDropList = [.. spawn.items];
    }

    public override void Renew()
    {
        base.Renew();
        zoneId = packId = bounty = 0;
        territory = null;
        canMove = flagMove = isEffectMeleeWeapon = true;
        canJump = isMainUnit = isRunPassArea = isImmortal = flagJumpPassObstacle = flagGetCloseToTarget = isReadyAttack = isGivingWay = false;
        (target, state, timeCountPatrol) = (null, EnemyState.None, 0);
        effectStun?.Shown = false;
        Object.SetParent(null);
        rigid?.Simulated = true;
        timeChangePatrolPoint = Rng.Game.Range(minTimeMove, maxTimeMove);
        farSensor?.col.Radius = farSensor.TemplateRadius;
        SetCloseRange();
        skeletonAnimation.FlipX = true;
        // Measured ahead of the facing, so the flip to the left has to come first.
        InitPatrolPoint();
        UpdateTransformPoints();
        SetColliderLayers(true);
        ActiveSensor(true);
        UpdateHealthBar(isAutoHide: false);
        // The update above fills the bar but also shows it while there is health, so it is hidden
        // again here.
        ActiveHealthBar(false);
        skeletonAnimation.ClearTracks();
        nearbyVictims.Clear();
        itemDropList.Clear();
        // SwitchState ignores the state it is already in. The state was set to None above, so
        // StartIdle runs even for one that was idle when its last life ended, and its clip comes
        // after the tracks were cleared.
        SwitchState(EnemyState.Idle);
    }

    public override void Deactive()
    {
        base.Deactive();
        ReportGone();
        Object.KillTweens();
        EndFade();
        isInvisibleWhenActive = false;
        GameController.Instance.RemoveUnit(Object);
        PoolingController.Instance.Store(this);
    }

    /// <summary>
    /// Moves the colliders to the default layer instead of switching them off, so a dead one is no
    /// longer found on the enemy layers.
    /// </summary>
    public virtual void SetColliderLayers(bool isActive)
    {
        bodyCollider?.Object.Layer = isActive ? bodyLayer : LAYER_DEFAULT;
        footCollider?.Object.Layer = isActive ? LAYER_FOOT_ENEMY : LAYER_DEFAULT;
    }

    protected virtual void FadeIn()
    {
        AlphaSetter(0);
        fade = Object.Animate(fadeInSeconds, calls.AlphaSetter).OnComplete(calls.FadeInDone);
    }

    protected virtual void FadeInDone() { }

    protected void AlphaSetter(float alpha)
    {
        foreach (var renderer in fadingRenderers)
        {
            renderer.Alpha = alpha;
        }
    }

    protected override void Die()
    {
        Object.KillTweens();
        EndFade();
        base.Die();
        StopAllRoutines();
        // Cleared before the switch, since StartDie puts the death clip on these tracks.
        skeletonAnimation.ClearTracks();
        SwitchState(EnemyState.Die);
        ReportGone();
        if (killEvent is { } kill)
        {
            this.PostEvent(kill);
        }
    }

    protected virtual void StartDie()
    {
        target = null;
        effectStun?.Shown = false;
        StopMoving();
        ResetAim();
        SetColliderLayers(false);
        ActiveSensor(false);
        PlayAnimationDie();
        ItemDropController.Spawn(GetItemDrop(), BodyCenterPoint.Position);
        if (isMiniBoss || isFinalBoss)
        {
            EndTheFight();
        }
    }

    /// <summary>At most one of the listed items, each with about its own chance, and the bounty.</summary>
    protected virtual List<ItemDropData> GetItemDrop()
    {
        List<ItemDropData> drops = [];
        // The part of the hundred not yet used by items that failed. With rates 30 and 50, the
        // last is tried first at 50 of 100; if it fails, the other gets 30 of 50, or 60%, which
        // over both tries is 30%.
        var remaining = 100f;
        for (var i = itemDropList.Count - 1; i >= 0 && drops.Count == 0; i--)
        {
            var item = itemDropList[i];
            // Once the rates tried have used up the hundred, the chance is 1, which also avoids
            // dividing by zero.
            var chance = remaining > 0 ? Numbers.Clamp01(item.dropRate / remaining) : 1;
            if (MathF.Round(chance * 100) >= Rng.Game.Range(1, 101))
            {
                drops.Add(item);
            }

            remaining = Math.Clamp(remaining - item.dropRate, 0, 100);
        }

        // Added after the loop, so the coins neither depend on an item nor take its place.
        if (bounty > 0)
        {
            drops.Add(new ItemDropData(ItemDropType.Coin, bounty, 100));
        }

        return drops;
    }

    /// <summary>
    /// The tween stays in the field after it completes, so this acts on a finished fade as well as
    /// one cut short. Callers kill the tweens first, or a later step could overwrite the full
    /// alpha.
    /// </summary>
    private void EndFade()
    {
        if (fade is not null)
        {
            fade = null;
            AlphaSetter(1);
        }
    }

    private void EndTheFight()
    {
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.ExplosionMultiple, Transform.Position);
        SoundManager.Instance.PlaySfx(SOUND_SFX_EXPLOSIVE);
        if (GameData.mode == GameMode.Campaign)
        {
            UIController.Instance.ActiveIngameUI(false);
            GameController.Instance.BeginFinish();
        }
        else
        {
            CameraFollow.Instance.slowMotion.Show(SlowMotion.UsualSeconds, () => this.PostEvent(EventID.BossSurvivalDie));
        }

        if (isFinalBoss)
        {
            this.PostEvent(EventID.FinalBossDie, id);
        }
    }
}
