namespace Quellmark.Game.Menus;

/// <summary>
/// A growing ball of fire that nothing stops. While it touches the dummy it tells it so at a fixed tick; it ends at its range.
/// </summary>
public sealed class BulletPreviewFireball : FarBulletPreview<BulletPreviewFireball>
{
    public float timeApplyDamage = 0.3f;

    private readonly List<SceneObject> victims = [];
    private Ticker timerDamage;

    public override void Active(Transform start, float speed, SceneObject parent)
    {
        // Its growth comes with its look, which starts it afresh at each showing.
        base.Active(start, speed, parent);
        timerDamage = default;
        victims.Clear();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsEnemy(other) && !victims.Contains(other.Object.Root))
        {
            victims.Add(other.Object.Root);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (IsEnemy(other))
        {
            victims.Remove(other.Object.Root);
        }
    }

    protected override void OnLateFrame()
    {
        if (victims.Count > 0 && timerDamage.Tick(timeApplyDamage))
        {
            ReportHit();
        }
    }
}
