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
        system.Play();
        (system.Transform.X, system.Transform.Mirrored) = (5, true);
        system.Play();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++) Runtime.Step();

        var list = new DrawList();
        list.Build();
        var centres = list.Output.Vertices[..8].Chunk(4)
            .Select(quad => camera.ScreenToWorld((quad[0].Position + quad[2].Position) / 2));
        Assert.Equal([1, 4], centres.Select(centre => MathF.Round(centre.X, 2)));
    }

    [Fact]
    public void A_trail_outlives_its_object_and_stands_still_in_a_pause()
    {
        var trail = Scene.Add(new ParticleTrail("smoke-trail"));
        for (var frame = 0; frame < 10; frame++) Runtime.Step();
        var system = Scene.Find<ParticleSystem>()!;
        var count = system.ParticleCount;
        Time.Scale = 0;
        for (var frame = 0; frame < 100; frame++) Runtime.Step();
        trail.Object.Shown = false;
        Assert.Equal((true, count), (count > 0, system.ParticleCount));
    }
}
