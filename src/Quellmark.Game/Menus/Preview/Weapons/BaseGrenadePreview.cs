using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>
/// A grenade on the range. It goes off at once on the dummy, and a second after it first touches anything else but the hero; its
/// blast tells the dummy once if the dummy lies within the radius of the grenade's first level.
/// </summary>
public class BaseGrenadePreview(Body rigid) : Component
{
    private const float FuseSeconds = 1;

    public int id;
    public SO_GrenadeStats baseStats = null!;
    public LayerMask layerVictim = LayerMask.Of(LAYER_BODY_ENEMY);

    private readonly Collider[] victims = new Collider[2];

    /// <summary>A fuse runs or the blast has happened; later contacts change nothing.</summary>
    public bool isExploding { get; private set; }

    /// <summary>Throws it from a point, with an impulse. Its fuse, if one is still running, goes on.</summary>
    public virtual void Active(Vector2 startPoint, Vector2 impulse, SceneObject parent)
    {
        isExploding = false;
        Transform.Position = startPoint;
        Object.SetParent(parent);
        Object.Shown = true;
        BaseGrenade.Throw(rigid, impulse);
    }

    /// <summary>Stops its fuse and hides it.</summary>
    public virtual void Deactive()
    {
        StopAllRoutines();
        Object.Shown = false;
    }

    // The tags are the touched object's own, not its root's.
    protected override void OnCollisionBegin(Collider other)
    {
        if (isExploding || other.Object.Tag == TAG_PLAYER)
        {
            return;
        }

        isExploding = true;
        if (other.Object.Tag == TAG_ENEMY)
        {
            Explode();
        }
        else
        {
            Delay(FuseSeconds, Explode);
        }
    }

    protected virtual void Explode()
    {
        var position = Transform.Position;
        if (Cast.Circle(position, baseStats.Radius, layerVictim, victims) > 0)
        {
            this.PostEvent(EventID.PreviewDummyTakeDamage);
        }

        Deactive();
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.BulletImpactExplodeLarge, position);
    }
}

/// <summary>The holiday grenade, which differs only in its looks.</summary>
public sealed class GrenadePreviewTet(Body rigid) : BaseGrenadePreview(rigid);
