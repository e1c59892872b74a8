namespace Quellmark.Game.Stage;

/// <summary>Something that lies in the stage until the hero touches it.</summary>
public abstract class BaseItemDrop : Component
{
    public Body rigid = null!;
    public Collider col = null!;
    public SpriteRenderer spr = null!;

    private ItemDropData data = null!;

    /// <summary>
    /// Whether a fallen hero leaves it lying. Healing and a gun are for the living, and wait for a revive, whose fresh contacts
    /// take them; a coin counts all the same, and would not outlast the wait.
    /// </summary>
    protected virtual bool IsForTheLiving => true;

    public virtual void Active(ItemDropData drop, Vector2 position)
    {
        data = drop;
        Transform.Position = position;
        Object.Shown = true;
    }

    public void Deactive() => PoolingController.Instance.Store(this);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.BelongsTo(StaticValue.TAG_PLAYER) && !(IsForTheLiving && GameController.Instance.IsHeroDead))
        {
            this.PostEvent(EventID.GetItemDrop, data);
            Deactive();
        }
    }
}

/// <summary>A health pack.</summary>
public sealed class ItemDropHealth : BaseItemDrop;

/// <summary>A special gun. Those left lying vanish when a survival wave is cleared.</summary>
public sealed class ItemDropGun : BaseItemDrop
{
    private const float IconWidth = 0.78f;

    public SpriteRenderer gunImage = null!;

    /// <summary>The gun that a kind of drop stands for.</summary>
    public static int GunIdOf(ItemDropType type) => type - ItemDropType.GunSpread + StaticValue.GUN_ID_SPREAD;

    public override void Active(ItemDropData drop, Vector2 position)
    {
        base.Active(drop, position);
        if (GameResourcesUtils.GetGunImage(GunIdOf(drop.type)) is { } icon)
        {
            gunImage.Sprite = icon;
            gunImage.Area = Rect.Around(Vector2.Zero, icon.Size * (IconWidth / icon.Size.X));
        }
    }

    protected override void OnCreated() => this.RegisterListener(EventID.CompleteWave, Deactive);
}
