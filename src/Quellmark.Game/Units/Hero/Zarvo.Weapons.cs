/*
 * Creates the hero's weapons and decides which one is in hand. InitWeapons equips the normal gun,
 * an optional special gun and the melee weapon, all hidden, and SwitchWeapon then shows one,
 * updates the HUD and rebuilds the stats. A gun picked up goes into dropGun and is destroyed when
 * it runs dry or another kind replaces it. currentWeapon and currentWeaponType must change
 * together, and isUsingNormalGun remembers the gun to return to after a swing.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    public SceneObject groupWeapon = null!;
    public string soundChangeWeapon = "sfx_change_weapon";

    public BaseWeapon? currentWeapon;
    public WeaponType currentWeaponType;
    public BaseGun normalGun = null!;
    public BaseGun? specialGun;

    /// <summary>A gun picked up in the stage. While it lasts it takes the special gun's place.</summary>
    public BaseGun? dropGun;

    public BaseMeleeWeapon meleeWeapon = null!;
    public bool isUsingNormalGun = true;

    /// <summary>The gun in hand or, during a swing, the one that he goes back to.</summary>
    private BaseGun ChosenGun => isUsingNormalGun ? normalGun : dropGun ?? specialGun ?? normalGun;

    /// <summary>
    /// A picked-up gun comes before the special gun. With neither, the answer is the normal gun,
    /// and a switch from it changes nothing.
    /// </summary>
    private WeaponType SecondGunType =>
        dropGun is not null ? WeaponType.DropGun : specialGun is not null ? WeaponType.SpecialGun : WeaponType.NormalGun;

    public virtual void SwitchWeapon(WeaponType weaponType)
    {
        // Compares types, not weapons. A caller that puts another gun under the same type, or
        // wants a full refresh, must set currentWeaponType to None first.
        if (weaponType == currentWeaponType)
        {
            return;
        }

        currentWeapon?.Object.Shown = false;
        (currentWeapon, isUsingNormalGun) = weaponType switch
        {
            WeaponType.NormalGun => (normalGun, true),
            WeaponType.SpecialGun => (specialGun, false),
            WeaponType.DropGun => (dropGun, false),
            WeaponType.MeleeWeapon => (meleeWeapon, isUsingNormalGun),
            _ => (currentWeapon, isUsingNormalGun),
        };
        // Changing weapons breaks off a swing or throw, so its flag is cleared here; left set,
        // flagThrowGrenade would block later throws.
        flagMeleeAttack = flagThrowGrenade = false;
        currentWeapon?.Object.Shown = true;
        currentWeaponType = weaponType;
        // A melee weapon skips this, so the HUD and the stance keep describing the gun he goes
        // back to.
        if (currentWeapon is BaseGun gun)
        {
            Hud.UpdateGunTypeText(isUsingNormalGun, gun.ammo);
            stance = gun.gunType;
        }

        // The weapon's options are part of the stats, so they have to be rebuilt for the new one.
        ReloadStats();
    }

    private void InitWeapons()
    {
        var guns = GameData.playerGuns;
        normalGun = Equip(GameResourcesUtils.GetGunTemplate(Profile.gunNormalId)!, guns.GetGunLevel(Profile.gunNormalId));
        if (GameResourcesUtils.GetGunTemplate(Profile.gunSpecialId) is { } special)
        {
            specialGun = Equip(special, guns.GetGunLevel(Profile.gunSpecialId));
        }

        if (specialGun is null) Hud.buttonSwitchGun.Disable();
        var meleeLevel = GameData.playerMeleeWeapons.GetMeleeWeaponLevel(Profile.meleeWeaponId);
        meleeWeapon = Equip(GameResourcesUtils.GetMeleeWeaponTemplate(Profile.meleeWeaponId)!, meleeLevel);
        meleeWeapon.InitEffect(skeletonAnimation, effectWindBoneName);
        InitGrenades();
        // Comes after the equipping, since it shows normalGun and applies its options.
        SwitchWeapon(WeaponType.NormalGun);
        if (GameData.isAutoFire) Hud.ToggleAutoFire();
    }

    /// <summary>Makes a weapon and puts it, hidden, on the bone of the hand that will hold it.</summary>
    private T Equip<T>(ITemplate<T> template, int weaponLevel) where T : BaseWeapon
    {
        var weapon = template.Create(groupWeapon);
        var bone = weapon is BaseGun ? equipGunBoneName : equipMeleeWeaponBoneName;
        weapon.Object.Add<BoneFollower>().Follow(skeletonAnimation, bone);
        weapon.Object.Name = weapon.equipmentName;
        weapon.Init(weaponLevel);
        // Hidden until SwitchWeapon shows it, or every equipped weapon would be seen in his hand
        // at once.
        weapon.Object.Shown = false;
        return weapon;
    }

    private void TrySwitchGun()
    {
        if (IsInFinalPose)
        {
            return;
        }

        if (isUsingNormalGun)
        {
            SwitchWeapon(SecondGunType);
            // Lets go of the fire button, so that the second gun does not start spending its ammo
            // until fire is pressed again.
            isFireHeld = false;
        }
        else
        {
            SwitchWeapon(WeaponType.NormalGun);
        }

        SoundManager.Instance.PlaySfx(soundChangeWeapon);
    }

    private void GetGunDrop(int gunId)
    {
        if (IsInFinalPose ||
            !GameData.staticGunData.ContainsKey(gunId) || GameResourcesUtils.GetGunTemplate(gunId) is not { } template)
        {
            return;
        }

        // The same gun again only refills its ammo and leaves the weapon in hand as it is. With no
        // drop gun the comparison is null against a number, which is false, so a new one is made.
        if (dropGun?.id == gunId)
        {
            dropGun.ammo = dropGun.baseStats.Ammo;
        }
        else
        {
            if (dropGun is not null)
            {
                dropGun.Object.Destroy();
                // If the old drop gun was in hand the type would already be DropGun, and
                // SwitchWeapon would return without taking up the new one.
                currentWeaponType = WeaponType.None;
            }

            dropGun = Equip(template, weaponLevel: 1);
            dropGun.ammo = dropGun.baseStats.Ammo;
            SwitchWeapon(WeaponType.DropGun);
        }

        // The button may be off because he has no special gun; now there is a second gun to switch
        // to.
        Hud.buttonSwitchGun.Enable();
    }

    private void OnSpecialGunOutOfAmmo()
    {
        // The weapon in hand tells which gun ran dry. A drop gun is destroyed, while the special
        // gun is only put away and stays equipped.
        if (currentWeaponType == WeaponType.DropGun)
        {
            UnequipGunDrop();
        }
        else if (currentWeaponType == WeaponType.SpecialGun)
        {
            SwitchWeapon(WeaponType.NormalGun);
        }
    }

    private void UnequipGunDrop()
    {
        // An empty gun is never taken up again, and would go on hearing the fire button.
        dropGun?.Object.Destroy();
        dropGun = null;
        // The button stays on if a special gun remains to switch to.
        if (specialGun is null) Hud.buttonSwitchGun.Disable();
        SwitchWeapon(WeaponType.NormalGun);
    }

    private void OnOutGamePlay()
    {
        // Only the special gun's ammo is written back to the player's data; a picked-up gun's ammo
        // is not stored here.
        if (specialGun is not null)
        {
            GameData.playerGuns.SetGunAmmo(specialGun.id, specialGun.ammo);
        }
    }
}
