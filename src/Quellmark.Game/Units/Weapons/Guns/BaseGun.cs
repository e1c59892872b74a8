namespace Quellmark.Game.Units;

/// <summary>How a gun is held.</summary>
public enum GunType { Pistol, Rifle }

/// <summary>A gun of the hero: its record, its ammunition, and the sound, flash and shells of its shots.</summary>
/// <param name="statsPath">The path of its stat records, with <c>{0}</c> for the level.</param>
public abstract class BaseGun(string statsPath) : BaseWeapon
{
    private const float CartoucheDecibels = -15;

    public GunType gunType = GunType.Rifle;
    public AudioSource audioSource = null!;
    public GunModel model = null!;

    public SO_GunStats baseStats = null!;
    public bool isInfinityAmmo = true;
    public int ammo;

    private bool isInitialized;

    public Transform firePoint => model.firePoint;

    public float bulletSpeed => baseStats.BulletSpeed;

    /// <summary>Asked after the shot has been paid for, so the last round is spent without a bullet.</summary>
    protected bool HasAmmo => isInfinityAmmo || ammo > 0;

    /// <summary>Joins it to its model while its template is being built. A gun with more parts adds them here.</summary>
    public virtual void Assemble(GunModel look, string sound) =>
        (model, audioSource, attackSounds) = (look, Object.Add<AudioSource>(), AudioClip.Choice(sound));

    public override void Init(int level)
    {
        base.Init(level);
        if (!isInitialized)
        {
            isInitialized = true;
            ammo = GameData.playerGuns.GetGunAmmo(id);
        }

        (damage, attackTimePerSecond) = (baseStats.Damage, baseStats.AttackTimePerSecond);
        (criticalRate, criticalDamageBonus) = (baseStats.CriticalRate, baseStats.CriticalDamageBonus);
        isInfinityAmmo = GameData.staticGunData.GetData(id) is not { isSpecialGun: true };
    }

    public virtual void Attack(AttackData attackData)
    {
        model.EjectShell();
        ReleaseBullet(attackData);
        PlaySoundAttack();
    }

    public override void PlaySoundAttack() => audioSource.PlayOneShot(PickAttackSound());

    /// <summary>The burst that sweeps upwards as the hero looks up. A gun without one neither fires nor spends.</summary>
    public virtual void ReleaseCrossBullets(AttackData attackData, Transform crossFirePoint) { }

    public virtual void ConsumeAmmo(int amount)
    {
        if (isInfinityAmmo)
        {
            return;
        }

        if (ammo <= 0)
        {
            ReportEmpty();
            return;
        }

        ammo = Math.Max(ammo - amount, 0);
        UIController.Instance.UpdateGunTypeText(false, ammo);
    }

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_GunStats>(statsPath, level);

    protected override void OnCreated() => this.RegisterListener<bool>(EventID.ClickButtonShoot, isHeld =>
    {
        if (!isHeld && Object.IsShownInScene)
        {
            PlaySoundCartouche();
        }
    });

    protected virtual void ReleaseBullet(AttackData attackData) => ConsumeAmmo(1);

    protected virtual void ActiveMuzzle() => model.ActiveMuzzle();

    protected void ReportEmpty()
    {
        ammo = 0;
        SoundManager.Instance.PlaySfx("sfx_gun_empty");
        this.PostEvent(EventID.OutOfAmmo);
    }

    private void PlaySoundCartouche()
    {
        if (baseStats.HasCartouche)
        {
            SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_CARTOUCHE, CartoucheDecibels);
        }
    }
}
