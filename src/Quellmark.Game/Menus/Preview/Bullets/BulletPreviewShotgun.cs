namespace Quellmark.Game.Menus;

/// <summary>A cloud of buckshot: it goes through everything, tells the dummy each time that it enters it, and ends at its range.
/// </summary>
public sealed class BulletPreviewShotgun : FarBulletPreview<BulletPreviewShotgun>
{
    public BulletPreviewShotgun() => distance = ShotPatterns.ShotgunRange;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsEnemy(other))
        {
            ReportHit();
        }
    }
}
