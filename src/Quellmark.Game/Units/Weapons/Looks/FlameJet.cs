/*
 * Builds the flame's hidden object with its trigger, sparks and three layered pictures, then
 * animates the pictures while it is shown. AddTo fills the parts that OnEnabled and OnFrame work
 * on.
 */
namespace Quellmark.Game.Units;

/// <summary>A flame thrower's flickering jet, and the trigger that covers it. Its outer parts catch in turn.</summary>
public sealed class FlameJet : Component
{
    private const float Length = 2.8f, Width = 0.8f;
    private const float SecondsToCatch = 0.05f, SecondsToFlicker = 0.05f;
    private const float LengthVariety = 0.07f, WidthVariety = 0.2f;

    private readonly SpriteRenderer[] parts = new SpriteRenderer[3];
    private Ticker flicker;

    /// <summary>Adds a hidden jet at a gun's muzzle.</summary>
    public static FlameJet AddTo(GunModel gun, int layer)
    {
        var root = BeamParts.Root(gun, "flame");
        root.Layer = layer;
        // Centred half its length ahead, so it covers x from 0 to 2.8 from the muzzle. It sits on
        // the root while flicker scales only the child parts, so the reach stays constant.
        root.Add(new BoxCollider(Length, Width, x: Length / 2) { IsTrigger = true });
        root.Add(new ParticleTrail("hero-flame") { Order = DrawOrder.Effects + 1 });
        var jet = root.Add<FlameJet>();
        for (var i = 0; i < jet.parts.Length; i++)
        {
            jet.parts[i] = new SpriteRenderer($"weapons/shots/flame-{i}") { Order = DrawOrder.Effects - i };
            root.AddChild("part").Add(jet.parts[i]);
        }

        return jet;
    }

    protected override void OnEnabled()
    {
        // Part 0 shows at once; parts 1 and 2 follow after 0.05 and 0.1 seconds, anew each time
        // the jet is enabled.
        for (var i = 1; i < parts.Length; i++)
        {
            var subFlame = parts[i].Object;
            subFlame.Shown = false;
            Delay(i * SecondsToCatch, () => subFlame.Shown = true);
        }
    }

    protected override void OnFrame()
    {
        if (!flicker.Tick(SecondsToFlicker))
        {
            return;
        }

        foreach (var part in parts)
        {
            part.FlipY = Rng.Cosmetic.Chance(0.5f);
            part.Transform.LocalScale = new Vector2(Vary(LengthVariety), Vary(WidthVariety));
        }

        // Gives a factor around 1: from 0.93 to 1.07 for length, and from 0.8 to 1.2 for width.
        static float Vary(float by) => 1 + Rng.Cosmetic.Range(-by, by);
    }
}
