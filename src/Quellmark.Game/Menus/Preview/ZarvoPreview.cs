namespace Quellmark.Game.Menus;

/// <summary>
/// The hero on the weapon screen's range. He makes each weapon the first time it is chosen and keeps it, holds the chosen one
/// and uses it on the dummy: a gun at its rate of fire, a grenade every three seconds between his shots, a melee weapon at its
/// rate of swings. Choosing a gun or a melee weapon readies him half a second later.
/// </summary>
public sealed partial class ZarvoPreview : Component
{
    private const float ReadySeconds = 0.5f, ThrowHeadStart = 2, ThrowSeconds = 3, BackAfterThrowSeconds = 1;
    private const float LeastThrow = 2, MostThrow = 2.5f;

    public Skeleton skeletonAnimation = null!;
    public string equipGunBoneName = "gun", equipMeleeWeaponBoneName = "melee", effectWindBoneName = "wind";
    public Vector2 throwGrenadeDirection = new(1, 1);
    public Transform throwGrenadePoint = null!;

    public float timerFire, timerThrow, lastTimeMeleeAttack = float.NegativeInfinity;
    public bool isReadyAttack, isUsingMeleeWeapon, flagMeleeAttack, flagThrowGrenade;

    public BaseGunPreview? gun;
    public BaseGrenadePreview? grenade;
    public BaseMeleeWeaponPreview? meleeWeapon;

    public readonly Dictionary<int, BaseGunPreview> guns = [];
    public readonly Dictionary<int, BaseGrenadePreview> grenades = [];
    public readonly Dictionary<int, BaseMeleeWeaponPreview> meleeWeapons = [];

    public void EquipGun(int id)
    {
        (timerFire, isReadyAttack, isUsingMeleeWeapon, grenade) = (0, false, false, null);
        if (guns.ContainsKey(id)) ActiveGun(id);
        else CreateGunPreview(id);
        ShowMeleeWeapon(false);
        Delay(ReadySeconds, ReadyAttack);
    }

    /// <summary>Leaves the gun and his readiness as they were: he throws between his shots.</summary>
    public void EquipGrenade(int id)
    {
        if (isUsingMeleeWeapon)
        {
            // He still has his gun to fire, whose shots would otherwise fly from a hand that holds a knife.
            ShowMeleeWeapon(false);
            ShowGun(isReadyAttack);
        }

        (isUsingMeleeWeapon, timerThrow) = (false, ThrowHeadStart);
        if (grenades.ContainsKey(id)) ActiveGrenade(id);
        else CreateGrenadePreview(id);
    }

    public void EquipMeleeWeapon(int id)
    {
        (grenade, isReadyAttack, isUsingMeleeWeapon) = (null, false, true);
        if (meleeWeapons.ContainsKey(id)) ActiveMeleeWeapon(id);
        else CreateMeleeWeaponPreview(id);
        ShowGun(false);
        Delay(ReadySeconds, ReadyAttack);
    }

    protected override void OnCreated()
    {
        skeletonAnimation.Started += HandleAnimationStart;
        skeletonAnimation.Completed += HandleAnimationCompleted;
        skeletonAnimation.Keyed += HandleAnimationEvent;
    }

    // Leaving the screen stops every pending call on the range, fuses included, so a grenade in flight would wait there for ever.
    protected override void OnDisabled()
    {
        foreach (var each in grenades.Values) each.Deactive();
    }

    protected override void OnFrame()
    {
        if (isUsingMeleeWeapon)
        {
            if (meleeWeapon is not null && isReadyAttack && !flagMeleeAttack && !flagThrowGrenade &&
                Time.Now - lastTimeMeleeAttack > 1 / meleeWeapon.baseStats.AttackTimePerSecond)
            {
                (flagMeleeAttack, lastTimeMeleeAttack) = (true, Time.Now);
                PlayAnimationMeleeAttack();
            }

            return;
        }

        if (gun is not null && isReadyAttack && (timerFire += Time.Delta) >= 1 / gun.baseStats.AttackTimePerSecond)
        {
            timerFire = 0;
            PlayAnimationShoot();
            gun.Fire();
        }

        if (grenade is not null && (timerThrow += Time.Delta) >= ThrowSeconds)
        {
            timerThrow = 0;
            ShowGun(false);
            (flagThrowGrenade, isReadyAttack) = (true, false);
            PlayAnimationThrowGrenade();
        }
    }

    private void ActiveGun(int id)
    {
        foreach (var (key, each) in guns) each.Object.Shown = key == id;
        gun = guns[id];
        UpdateStance();
    }

    private void CreateGunPreview(int id)
    {
        if (!PreviewTemplates.Guns.TryGetValue(PreviewTemplates.GunPath(id), out var template)) return;
        guns[id] = Hold(template.Create(Object), id.ToString(), equipGunBoneName);
        ActiveGun(id);
    }

    private void ActiveGrenade(int id) => grenade = grenades[id];

    private void CreateGrenadePreview(int id)
    {
        if (!PreviewTemplates.Grenades.TryGetValue(PreviewTemplates.GrenadePath(id), out var template)) return;
        var made = template.Create(Object);
        (made.Object.Name, made.Object.Shown) = ($"grenade_{id}", false);
        grenades[id] = made;
        ActiveGrenade(id);
    }

    private void ActiveMeleeWeapon(int id)
    {
        foreach (var (key, each) in meleeWeapons) each.Object.Shown = key == id;
        meleeWeapon = meleeWeapons[id];
    }

    private void CreateMeleeWeaponPreview(int id)
    {
        if (!PreviewTemplates.MeleeWeapons.TryGetValue(PreviewTemplates.MeleeWeaponPath(id), out var template)) return;
        var made = Hold(template.Create(Object), id.ToString(), equipMeleeWeaponBoneName);
        made.InitEffect(skeletonAnimation, effectWindBoneName);
        meleeWeapons[id] = made;
        ActiveMeleeWeapon(id);
    }

    private T Hold<T>(T weapon, string name, string bone) where T : Component
    {
        weapon.Object.Add<BoneFollower>().Follow(skeletonAnimation, bone);
        weapon.Object.Name = name;
        return weapon;
    }

    private void ReadyAttack()
    {
        ShowMeleeWeapon(isUsingMeleeWeapon);
        ShowGun(!isUsingMeleeWeapon);
        isReadyAttack = true;
    }

    private void ShowGun(bool isShown) => gun?.Object.Shown = isShown;

    private void ShowMeleeWeapon(bool isShown) => meleeWeapon?.Object.Shown = isShown;

    private void ReleaseGrenade()
    {
        var impulse = throwGrenadeDirection * Rng.Cosmetic.Range(LeastThrow, MostThrow);
        grenade?.Active(throwGrenadePoint.Position, impulse, Object);
    }
}
