using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Stage;

/// <summary>
/// Builds the rubber boat, whose pivot is on the waterline. Its hull is what the clips move, so the hull's box and the rider
/// rise with a jump and pass over what floats below.
/// </summary>
public static class RubberBoatTemplate
{
    /// <summary>The part of the hull that meets things: shorter than the drawing, so that a jump clears a log.</summary>
    private static readonly Vector2 HullSize = new(1.3f, 0.5f);

    /// <summary>Where the rider stands, from the pivot.</summary>
    public static readonly Vector2 Seat = new(-0.2f, 0.16f);

    private static readonly Vector2 Stern = new(-1.25f, 0);

    public static readonly ITemplate<RubberBoat> Template = new Template<RubberBoat>(() =>
    {
        var root = new SceneObject(nameof(RubberBoat)) { Layer = LAYER_BOAT, Tag = TAG_NONE };
        root.Add(new Body { GravityScale = 0, FreezeRotation = true, Mass = 5 });
        root.Add<AudioSource>();

        var hull = root.AddChild("hull");
        hull.Layer = LAYER_BOAT;
        hull.Add(new BoxCollider(HullSize.X, HullSize.Y, 0.1f, HullSize.Y / 2 - 0.05f));
        hull.AddChild("back").Add(new SpriteRenderer("river/boat-back") { Order = DrawOrder.Vehicles });
        hull.AddChild("motor").Add(new SpriteRenderer("river/motor") { Order = DrawOrder.Hero + 1 });
        hull.AddChild("front").Add(new SpriteRenderer("river/boat") { Order = DrawOrder.Hero + 2 });
        var boat = new RubberBoat
        {
            anim = hull.Add(new ClipPlayer("boat")),
            spawnHeroPosition = hull.AddChild("seat", Seat.X, Seat.Y).Transform,
            splashPoint = root.AddChild("splash", 0.4f, 0).Transform,
            moveSplash = root.AddChild("wake", Stern.X, Stern.Y).Add(new ParticleTrail("wake") { Order = DrawOrder.Hero + 3 }),
        };
        hull.Add(new AnimationEventTrigger { boat = boat });
        return root.Add(boat);
    });
}
