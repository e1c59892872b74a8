namespace Quellmark.Game.Enemies;

/// <summary>The spider's spit: it weaves about a straight line, and passes through everything but the hero.</summary>
public sealed class BulletSpider : BaseBullet
{
    public float amplitude = 0.5f;

    /// <summary>Seconds for each radian of the wave.</summary>
    public float rate = 0.5f;

    /// <summary>Its place on the wave's centre line.</summary>
    private Vector2 startPos;

    public override void Active(AttackData attackData, Transform releasePoint, float moveSpeed, SceneObject? parent = null)
    {
        base.Active(attackData, releasePoint, moveSpeed, parent);
        startPos = releasePoint.Position;
    }

    protected override void Move()
    {
        startPos += Transform.Right * moveSpeed * Time.Delta;
        Transform.Position = startPos + Transform.Up * amplitude * MathF.Sin(Time.SinceSceneLoad / rate);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } player)
        {
            player.TakeDamage(attackData);
            SpawnHitEffect();
            Deactive();
        }
    }
}
