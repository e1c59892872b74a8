namespace Quellmark.Game.Units;

/// <summary>
/// A gun that works for as long as the hero fires, not shot by shot. It follows his <see cref="Zarvo.isFiring"/> in place of the
/// button, so that it cannot miss a release while it is put away.
/// </summary>
public abstract class HeldGun(string statsPath) : BaseGun(statsPath)
{
    private bool isHeld;

    public Zarvo shooter { get; private set; } = null!;

    public override void Attack(AttackData attackData) { }

    /// <summary>Stops it with no last shot. It stays off until the next press.</summary>
    public abstract void SwitchOff();

    protected override void OnCreated() => shooter = Object.GetInParents<Zarvo>()!;

    protected override void OnFrame()
    {
        if (shooter.isDead)
        {
            OnDisabled();
        }
        else if (isHeld != shooter.isFiring)
        {
            Shoot(isHeld = shooter.isFiring);
        }
    }

    protected override void OnDisabled()
    {
        isHeld = false;
        SwitchOff();
    }

    /// <summary>The fire button went down, or up.</summary>
    protected abstract void Shoot(bool isFire);

    /// <summary>Makes a part of the gun hum while it is shown.</summary>
    protected static void AddLoop(Component part, string sound) =>
        part.Object.Add(new AudioSource { Clip = AudioClip.Named(sound), Loop = true, PlayWhenShown = true });
}
