/*
 * Loads the packaged rigs and clips and checks them as play would use them: sprites found, feet
 * planted, shots at the right height, guns held and outlined properly. Spawn puts a skeleton in
 * the scene with a looping clip on track 0, and tests lay further clips or a gun over it. The
 * drawing tests step the runtime with a camera in the scene, then use Drawn to turn the vertex
 * output back into sprite names in drawing order.
 */
namespace Quellmark.Engine.Tests.Animation;

/// <summary>What play relies on in the packaged rigs, and how skeletons draw them.</summary>
public sealed class RigContentTests
{
    private const string Uzi = "weapons/guns/uzi";

    /// <summary>
    /// xUnit makes a new instance for each test, so the runtime is started before each one.
    /// </summary>
    public RigContentTests() => Runtime.Start();

    [Fact]
    public void EveryRigAndClipFileLoadsAndFindsItsSprites()
    {
        // These two are only built upon, and leave their parts to the kinds.
        var rigs = Names("rigs", ".rig").Except(["soldier", "trooper"]).Select(Rig.Get).ToList();
        var clipFiles = Names("clips", ".clips").Select(ClipSet.Get);

        // An empty list would let the sprite check below pass without looking at anything.
        Assert.NotEmpty(rigs);
        Assert.Empty(rigs.SelectMany(rig => rig.MissingSprites().Select(sprite => $"{rig.Clips.Path}: {sprite}")));
        // Assert.All fails when its lambda throws, so the lookup is itself the check.
        Assert.All(clipFiles.SelectMany(file => file.SpriteNames), name => Sprites.Get(name));
    }

    /// <summary>
    /// The object is carried forward by hand at the speed the skeleton was told, and the boot must
    /// cancel that movement. At speed 4, seven steps carry the body 0.28 while the boot may stray
    /// 0.02 from its first position, so small slips cannot add up unseen.
    /// </summary>
    [Theory]
    [InlineData("hero", "run", 4)]
    [InlineData("hero", "run", 5)]
    [InlineData("rifleman", "walk", 1.5f)]
    [InlineData("rifleman", "run", 2)]
    [InlineData("knife", "run-shield", 3)]
    public void APlantedFootStaysPut(string rig, string clip, float speed)
    {
        const float step = 0.01f;
        var skeleton = Spawn(rig, clip);
        skeleton.GroundSpeed = speed;
        // Advancing by zero with the speed already set comes before the reading, so the foot is
        // measured from the start of the clip.
        skeleton.Advance(0);
        var planted = skeleton.BonePosition("boot");
        for (int i = 0; i < 7; i++)
        {
            skeleton.Transform.X += speed * step;
            skeleton.Advance(step);
            Assert.InRange(Vector2.Distance(planted, skeleton.BonePosition("boot")), 0, 0.02f);
        }
    }

    /// <summary>
    /// Legs, shot and aim play on tracks 0, 1 and 2. The shot restarts every 0.1 s for 3 s while
    /// the legs run on, so it is tried at many points of the stride.
    /// </summary>
    [Theory]
    [InlineData("rifleman", "rifle", "idle")]
    [InlineData("rifleman", "rifle", "run")]
    [InlineData("parachutist", "carbine", "run")]
    [InlineData("general", "pistol", "run")]
    [InlineData("grenadier", "scattergun", "run")]
    public void ASoldiersShotLeavesEarlyLevelAndOverACrouchingHero(string rig, string gun, string legs)
    {
        var skeleton = Spawn(rig, legs);
        var held = skeleton.AddFollower("gun", $"soldiers/weapons/{gun}").Transform;
        skeleton.Play(2, "aim");
        skeleton.Advance(0.5f);
        int shots = 0;
        // Runs inside Advance, when the shot is raised, so the muzzle is measured in the pose of
        // that moment. It counts keys of any name on any track.
        skeleton.Keyed += (_, _) =>
        {
            shots++;
            Assert.InRange(held.ToWorld(Sprites.Get($"soldiers/weapons/{gun}").Point("muzzle")).Y, 0.85f, 1);
            Assert.InRange(held.Angle, -0.5f, 0.5f);
        };
        for (int i = 0; i < 30; i++)
        {
            skeleton.Play(1, "shoot");
            skeleton.Advance(0.04f);
            skeleton.Advance(0.06f);
        }

        // Thirty keys from thirty starts show that the shot comes within 0.1 s; with no key at
        // all, the handler's checks would not have run.
        Assert.Equal(30, shots);
    }

    [Fact]
    public void AHeldGunIsDrawnOnceBetweenTheArmsOverAllContoursAndGripped()
    {
        var skeleton = Spawn("hero", "idle-rifle");
        var gun = skeleton.AddFollower("gun", Uzi);
        Scene.Add(new SceneObject("camera").Add(new Camera()).Object);
        Runtime.Step();

        var drawn = Drawn().Select(quad => quad.Sprite).ToList();
        // Only the leading contours are skipped, so one drawn later, over a part, stays in the
        // list and fails the check below.
        var parts = drawn.SkipWhile(name => name.EndsWith(SpriteIndex.ContourSuffix)).ToList();
        Assert.Contains(Uzi + SpriteIndex.ContourSuffix, drawn);
        Assert.DoesNotContain(parts, name => name.EndsWith(SpriteIndex.ContourSuffix));
        // The order proves both claims: one gun, with one forearm before it and one after.
        Assert.Equal(["hero/zarvo/forearm", Uzi, "hero/zarvo/forearm"], parts.Where(name => name is Uzi or "hero/zarvo/forearm"));
        var foregrip = gun.Transform.ToWorld(Sprites.Get(Uzi).Point("foregrip"));
        Assert.InRange(Vector2.Distance(foregrip, skeleton.BonePosition("hand-far")), 0, 0.005f);
    }

    /// <summary>
    /// The expected order is the edge, if there is one, then the rim, then the unchanged figure.
    /// Rim quads have a flash equal to the wash and edge quads one minus it: a wash of 0.2 gives an
    /// edge of 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(1, 0.02f)]
    [InlineData(0.2f, 0.02f)]
    public void ARimIsTheWholeFiguresContourWashedAndSpreadRoundUnderTheInkWithItsEdgeOfTheOtherValueUnderIt(float wash, float edge)
    {
        var skeleton = Spawn("hero", "idle-rifle");
        skeleton.AddFollower("gun", Uzi);
        Scene.Add(new SceneObject("camera").Add(new Camera()).Object);
        Runtime.Step();
        var plain = Drawn();
        (skeleton.Rim, skeleton.RimWash, skeleton.RimEdge) = (0.05f, wash, edge);
        var rimmed = Drawn();

        var contours = plain.Where(quad => quad.Sprite.EndsWith(SpriteIndex.ContourSuffix)).ToList();
        // The whole list of contours comes twelve times over, not each contour twelve times in a
        // row.
        var spread = Enumerable.Repeat(contours.Select(quad => quad.Sprite), 12).SelectMany(names => names).ToList();
        var edging = rimmed.TakeWhile(quad => edge > 0 && quad.Flash == 1 - wash).ToList();
        var rim = rimmed.Skip(edging.Count).TakeWhile(quad => quad.Flash == wash).ToList();
        // Plain quads have no flash, which is what ends the run of rim quads where the figure
        // begins.
        Assert.DoesNotContain(plain, quad => quad.Flash > 0);
        Assert.Equal(edge > 0 ? spread : [], edging.Select(quad => quad.Sprite));
        Assert.Equal(spread, rim.Select(quad => quad.Sprite));
        Assert.Equal(plain, rimmed.Skip(edging.Count + rim.Count));
    }

    /// <summary>The sprite and the wash of each quad of the scene, in the order they are drawn.</summary>
    private static List<(string Sprite, float Flash)> Drawn()
    {
        var list = new DrawList();
        list.Build();
        return [.. Enumerable.Range(0, list.Output.Batches.Length).Select(i => list.Output.Batches[i]).SelectMany(batch =>
            Enumerable.Range(batch.FirstQuad, batch.QuadCount).Select(quad =>
            {
                var corners = list.Output.Vertices[(4 * quad)..(4 * quad + 4)];
                // A quad is known by its page and by the corner that holds the sprite's lowest UV.
                // Any of the four may hold it, so the order of the corners does not matter.
                var sprite = Sprites.All.First(sprite => sprite.Page == batch.Page
                    && corners.Any(corner => Vector2.Distance(corner.Uv, sprite.UvMin) < 1e-5));
                return (sprite.Name, corners[0].Flash);
            }))];
    }

    /// <summary>
    /// Cuts the folder, its slash and the extension, so "rigs/hero.rig" becomes "hero", the form
    /// that Rig.Get and ClipSet.Get are given.
    /// </summary>
    private static IEnumerable<string> Names(string folder, string extension) =>
        ContentFiles.List(folder, $"*{extension}").Select(path => path[(folder.Length + 1)..^extension.Length]);

    private static Skeleton Spawn(string rig, string clip)
    {
        var skeleton = new SceneObject(rig).Add(new Skeleton(rig));
        Scene.Add(skeleton.Object);
        skeleton.Play(0, clip, loop: true);
        return skeleton;
    }
}
