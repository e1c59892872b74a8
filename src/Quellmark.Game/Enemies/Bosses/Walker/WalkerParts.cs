namespace Quellmark.Game.Enemies;

/// <summary>The walker's claw, which is live from the swing to the end of the rake and hurts once.</summary>
public sealed class BossMegatronWeapon : BossBlow<BossMegatron>
{
    protected override void Strike(BaseUnit victim)
    {
        if (boss.IsSmashing)
        {
            Hit(victim, boss.Record.SmashDamage);
            Object.Shown = false;
        }
    }
}

/// <summary>The walker's soles, as it comes down from a jump.</summary>
public sealed class BossMegatronColliderGround : BossBlow<BossMegatron>
{
    protected override void Strike(BaseUnit victim) => KnockDown(victim, boss.Record.JumpDamage);
}

/// <summary>The walker's legs: easier to hit than its body, and better armoured.</summary>
public sealed class BossMegatronFoot : BaseUnit
{
    private const float DamageShare = 0.8f;

    private BossMegatron boss => field ??= Object.GetInParents<BossMegatron>()!;

    public override void TakeDamage(AttackData attackData, float damage) => boss.TakeDamage(attackData, damage * DamageShare);

    protected override void OnEnabled() => GameController.Instance.AddUnit(Object, this);

    // Freezing the stage disables its units, and the thaw finds them in the registry: only leaving the scene leaves that.
    protected override void OnDisabled()
    {
        if (!Object.IsShownInScene)
        {
            GameController.Instance.RemoveUnit(Object);
        }
    }
}

/// <summary>The walker's heavy shot.</summary>
public sealed class BulletBossMegatron : HeavyShot;
