/*
 * Handles the hero's grenades from stock to throw. TryThrowGrenade checks that a throw is allowed
 * and starts the animation; ReleaseGrenade then takes a grenade from the pool, launches it, lowers
 * the count and starts the cooldown. The count in numberOfGrenade is read from the player's data
 * by InitGrenades and raised by support items, and the HUD button and text have to follow it at
 * each change.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    private const float ThrowPace = 1.5f;
    private const float BoostedGrenadeDamage = 1.15f;

    public Transform throwGrenadePoint = null!;

    /// <summary>When he faces right.</summary>
    public Vector2 throwGrenadeDirection;

    public float throwForceValue;

    public ITemplate<BaseGrenade> grenadeTemplate = null!;
    public int numberOfGrenade;
    public int grenadeLevel;
    public bool isCooldownGrenade;

    private bool flagThrowGrenade;

    public virtual AttackData GetGrenadeAttackData(BaseGrenade grenade)
    {
        // Damage comes from the grenade's own stats, not the hero's, so his damage booster has to
        // be applied separately: 100 becomes 115.
        var damage = grenade.baseStats.Damage * (isDamageBuffed ? BoostedGrenadeDamage : 1);
        return new AttackData(this, damage, grenade.baseStats.Radius, weapon: WeaponType.Grenade);
    }

    protected virtual void ReleaseGrenade()
    {
        var grenade = PoolingController.Instance.Take(grenadeTemplate);
        grenade.Init(grenadeLevel);
        // The direction is given for facing right; the flip group's rotation mirrors it when he
        // faces left.
        var force = groupTransformFlip.LocalRotation.Apply(throwGrenadeDirection * throwForceValue);
        grenade.Active(GetGrenadeAttackData(grenade), throwGrenadePoint.Position, force, PoolingController.Instance.groupGrenade);
        numberOfGrenade--;
        // The last grenade starts no cooldown, since its button is turned off instead. Grenades
        // from a support item can then be thrown without a wait.
        if (numberOfGrenade > 0)
        {
            StartRoutine(CooldownGrenadeRoutine(grenade.baseStats.Cooldown));
        }

        if (numberOfGrenade <= 0) Hud.ActiveButtonGrenade(false);
        Hud.UpdateGrenadeText(numberOfGrenade);
        GameData.playerGrenades.Consume(Profile.grenadeId, 1);
    }

    protected virtual IEnumerable<Wait> CooldownGrenadeRoutine(float cooldown)
    {
        isCooldownGrenade = true;
        Hud.SetCooldownButtonGrenade(false);
        // The pass that reaches the cooldown clears the flag but still updates the HUD and waits a
        // frame. With a cooldown of 1 and frames of 0.25, the passes at 0.25, 0.5 and 0.75 keep
        // the flag, the one at 1 clears it, and the loop ends on the next frame.
        for (var elapsed = Time.Delta; isCooldownGrenade; elapsed += Time.Delta)
        {
            isCooldownGrenade = elapsed < cooldown;
            Hud.UpdateCooldownGrenade(elapsed, cooldown);
            yield return Wait.NextFrame;
        }

        Hud.SetCooldownButtonGrenade(true);
    }

    protected virtual void OnUseSupportGrenade(int quantity)
    {
        // Tested before the quantity is added, while an empty stock can still be told from one
        // whose button is already on.
        if (quantity > 0 && numberOfGrenade <= 0) Hud.ActiveButtonGrenade(true);
        numberOfGrenade += quantity;
        Hud.UpdateGrenadeText(numberOfGrenade);
    }

    private void InitGrenades()
    {
        grenadeTemplate = GameResourcesUtils.GetGrenadeTemplate(Profile.grenadeId)!;
        numberOfGrenade = GameData.playerGrenades.GetQuantityHave(Profile.grenadeId);
        Hud.UpdateGrenadeText(numberOfGrenade);
        if (numberOfGrenade <= 0) Hud.ActiveButtonGrenade(false);
    }

    private void TryThrowGrenade()
    {
        // flagThrowGrenade refuses a second throw while one is under way; SwitchWeapon clears it,
        // as a change of weapon abandons the throw.
        if (isCooldownGrenade || numberOfGrenade <= 0 || flagThrowGrenade || IsInFinalPose)
        {
            return;
        }

        // The throw cuts a swing short, and the swing's end would never come to put the melee weapon away.
        if (currentWeaponType == WeaponType.MeleeWeapon)
        {
            EndSwing();
        }

        flagThrowGrenade = true;
        skeletonAnimation.Play(ActionTrack, throwGrenade).Speed = ThrowPace;
        this.PostEvent(EventID.UseGrenade);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_THROW_GRENADE);
    }
}
