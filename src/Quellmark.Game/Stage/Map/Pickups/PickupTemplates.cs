namespace Quellmark.Game.Stage;

/// <summary>How the three pickups look and fall.</summary>
public static class PickupTemplates
{
    /// <summary>How much further than its own edge a pickup is taken, so that it never stands in the hero's way.</summary>
    private const float GrabMargin = 0.22f;

    public static readonly Template<ItemDropCoin> Coin = new(() => Dress(new ItemDropCoin(), "coin", radius: 0.14f, "spin"));

    public static readonly Template<ItemDropHealth> Health = new(() => Dress(new ItemDropHealth(), "health", radius: 0.3f, "hover"));

    public static readonly Template<ItemDropGun> Gun = new(() =>
    {
        var drop = Dress(new ItemDropGun(), "capsule", radius: 0.42f, "hover");
        drop.gunImage = drop.spr.Object.AddChild("gun").Add(new SpriteRenderer { Order = DrawOrder.Pickups + 1 });
        return drop;
    });

    private static T Dress<T>(T drop, string sprite, float radius, string clip) where T : BaseItemDrop
    {
        // Its body meets only the terrain; a wider trigger notices the hero.
        var root = new SceneObject(typeof(T).Name) { Layer = StaticValue.LAYER_DEFAULT };
        drop.rigid = root.Add(new Body { FreezeRotation = true, GravityScale = 1.3f });
        drop.col = root.Add(new BoxCollider(radius, 2 * radius) { Friction = 0.9f, Bounce = 0.35f });
        var reach = root.AddChild("reach");
        reach.Layer = StaticValue.LAYER_STAGE_SENSOR;
        reach.Add(new CircleCollider(radius + GrabMargin) { IsTrigger = true });
        drop.spr = root.AddChild("picture").Add(new SpriteRenderer($"weapons/pickups/{sprite}") { Order = DrawOrder.Pickups });
        drop.spr.Object.Add(new ClipPlayer("pickups", defaultClip: clip));
        return root.Add(drop);
    }
}
