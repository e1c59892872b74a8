/*
 * A whole round and its fragments are the same pooled class, told apart by isSplit, which is set
 * again at each launch.
 */
namespace Quellmark.Game.Menus;

/// <summary>A round that bursts into five fragments on the dummy. They fly through what it burst on, and never burst.</summary>
public sealed class BulletPreviewSplit : PooledBulletPreview<BulletPreviewSplit>
{
    private SplitLook? look;
    private bool isSplit;
    private Collider? spared;

    public void Active(Transform start, float speed, bool isSplit, SceneObject parent, Collider? spared = null)
    {
        (this.isSplit, this.spared) = (isSplit, spared);
        (look ??= new SplitLook(Object)).Show(isWhole: isSplit);
        Active(start, speed, parent);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Fragments start inside the collider that was hit, so without this they would end at
        // once.
        if (other == spared)
        {
            return;
        }

        if (IsEnemy(other))
        {
            ReportHit();
            if (isSplit)
            {
                // Must come before Deactive, or the pool could hand this very round back as one of
                // its own fragments.
                Burst(other);
            }
        }

        SpawnHitEffect();
        Deactive();
    }

    private void Burst(Collider on)
    {
        foreach (var angle in ShotPatterns.FragmentAngles)
        {
            var fragment = Pool.New() ?? PreviewTemplates.SplitBullet.Create(Pools.group);
            fragment.Active(Transform, moveSpeed, isSplit: false, Pools.group, spared: on);
            // Turned only after Active, which overwrites the rotation.
            fragment.Transform.Rotate(angle);
        }
    }
}
