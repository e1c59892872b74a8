/*
 * Drives one Fire object from the far sensor: a unit coming in lights it and loops the shoot clip,
 * and it goes out when the unit leaves, the player dies, or he dies or is deactivated himself.
 * Attack does no more than close the distance, so no attack timer limits the flame.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The flame soldier: he walks up to the hero spraying fire for as long as he sees him.</summary>
public sealed class EnemyFire : Soldier
{
    public Fire fire = null!;

    public override void Deactive()
    {
        fire.Deactive();
        base.Deactive();
    }

    public override void OnUnitGetInFarSensor(BaseUnit unit)
    {
        base.OnUnitGetInFarSensor(unit);
        Ignite();
    }

    public override void OnUnitGetOutFarSensor(BaseUnit unit)
    {
        PutOut();
        base.OnUnitGetOutFarSensor(unit);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.RegisterListener(EventID.PlayerDie, PutOut);
    }

    protected override void SetCloseRange() => DrawCloseRange(2, 3);

    protected override void TrackAimPoint() { }

    protected override void Attack()
    {
        if (StaysInCombat())
        {
            GetCloseToTarget();
        }
    }

    protected override void StartDie()
    {
        fire.Deactive();
        base.StartDie();
    }

    private void Ignite()
    {
        PlaySound("sfx_enemy_flame_ignite");
        fire.Active();
        skeletonAnimation.Keep(ActionTrack, shoot, loop: true);
    }

    private void PutOut()
    {
        // Stopped together with the clip below, which was started as a loop and would otherwise go
        // on spraying without any fire.
        fire.Deactive();
        skeletonAnimation.PlayEmpty(ActionTrack);
    }
}
