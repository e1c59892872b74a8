/*
 * Checks particle systems and trails by stepping the engine and then looking at particle counts or
 * at the quads a DrawList builds from the scene. Where places or colours matter, the tests make a
 * plain Emitter of their own, so that the expected values can be worked out by hand.
 */
namespace Quellmark.Engine.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void Every_packaged_effect_shows_something_and_ends()
    {
        Scene.Add(new Camera());
        var list = new DrawList();
        Assert.NotEmpty(ParticleEffects.Names);
        Assert.All(ParticleEffects.Names, name =>
        {
            var system = Scene.Add(new ParticleSystem(name));
            var quads = 0;
            system.Play();
            // The loop ends early when no particles are left, so an effect must have some directly
            // after Play. One that is still alive after 20 seconds fails below.
            for (var frame = 0; frame < 20 * Time.FramesPerSecond && system.ParticleCount > 0; frame++)
            {
                Runtime.Step();
                list.Build();
                quads += list.Output.QuadCount;
            }
            Assert.Equal((0, true), (system.ParticleCount, quads > 0));
        });
    }

    [Fact]
    public void Playing_again_elsewhere_leaves_live_particles_alone_and_follows_the_mirror()
    {
        var camera = Scene.Add(new Camera());
        var shot = new Emitter { Sprites = [Sprites.Get("basic/white")], Life = 2, Speed = 1, Direction = 0 };
        var system = Scene.Add(new ParticleSystem([shot]));
        // The system is moved and mirrored between two plays, while the first particle is in
        // flight.
        system.Play();
        (system.Transform.X, system.Transform.Mirrored) = (5, true);
        system.Play();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++) Runtime.Step();

        var list = new DrawList();
        list.Build();
        var centres = list.Output.Vertices[..8].Chunk(4)
            .Select(quad => camera.ScreenToWorld((quad[0].Position + quad[2].Position) / 2));
        // After one second at speed 1, the first particle has gone from 0 to 1 and the mirrored
        // one from 5 back to 4. Both live for 2 seconds, so neither is gone yet.
        Assert.Equal([1, 4], centres.Select(centre => MathF.Round(centre.X, 2)));
    }

    [Fact]
    public void A_trail_outlives_its_object_and_stands_still_in_a_pause()
    {
        var trail = Scene.Add(new ParticleTrail("smoke-trail"));
        for (var frame = 0; frame < 10; frame++) Runtime.Step();
        // The trail's particles belong to a system found in the scene, not to the trail, which is
        // how they can survive it.
        var system = Scene.Find<ParticleSystem>()!;
        var count = system.ParticleCount;
        Time.Scale = 0;
        for (var frame = 0; frame < 100; frame++) Runtime.Step();
        // Hidden only after the 100 paused frames, so the one count shows both that time stood
        // still and that hiding removed nothing.
        trail.Object.Shown = false;
        Assert.Equal((true, count), (count > 0, system.ParticleCount));
    }

    [Fact]
    public void Effects_under_the_clear_spot_thin_round_it_and_those_over_it_do_not()
    {
        Scene.Add(new Camera());
        var puff = new Emitter { Sprites = [Sprites.Get("basic/white")], Life = 2 };
        var (under, over) = (Scene.Add(new ParticleSystem([puff]) { Order = 0 }), Scene.Add(new ParticleSystem([puff]) { Order = 20 }));
        foreach (var x in new[] { 0f, 1.5f, 5f })
        {
            under.Play(new Vector2(x, 0), default, 1);
            over.Play(new Vector2(x, 0), default, 1);
        }
        ClearSpot.Current = new ClearSpot(Vector2.Zero, Inner: 1, Outer: 2, Alpha: 0.25f, Under: 10);
        try
        {
            Runtime.Step();
            var list = new DrawList();
            list.Build();
            // Alpha is the top byte; each quad's first corner tells its paint. Under the spot: on it, half-way out, and beyond.
            var alphas = list.Output.Vertices[..24].Chunk(4).Select(quad => MathF.Round((quad[0].Color >> 24) / 255f, 1));
            // On the spot alpha is 0.25, rounded to 0.3. Half-way between the radii it is 0.25 +
            // 0.75 / 2 = 0.625, rounded to 0.6. The last three belong to order 20, above the
            // spot's limit of 10.
            Assert.Equal([0.3f, 0.6f, 1, 1, 1, 1], alphas);
        }
        finally
        {
            // The spot is static and would thin the effects of later tests.
            ClearSpot.Current = null;
        }
    }
}
