/*
 * Checks the art step by the files it leaves. The constructor writes a materials table into a
 * temporary folder, a test draws SVG text into source/art, Bake runs a new Bakery over that
 * folder, and Get and At read the sprite index and atlas pages back from content. xUnit makes a
 * new instance for each case, so cases share no files. Positions in the SVG are in pixels with y
 * downwards, while a sprite's bounds and points are in units of 90 pixels with y upwards.
 */
using Quellmark.Bake.Art;
using Quellmark.Engine.Rendering;
using SkiaSharp;

namespace Quellmark.Bake.Tests;

/// <summary>Bakes small SVG sources in a folder of their own and reads the pixels and points that come out.</summary>
public sealed class ArtStepTests : IDisposable
{
    private const string Square = """<rect id="square" m="teal" at="-30 -60 60 60"/>""";
    private static readonly SKColor Teal = new(0, 200, 200), Dark = new(0, 100, 100), Light = new(200, 255, 255);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public ArtStepTests() => Write("art/materials.txt", "teal #00c8c8 #006464 #c8ffff\nred #ff0000");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AMaterialGetsAnOutlineAndThreeTonesLitFromTheUpperLeftEvenWhenMirrored()
    {
        Draw("a", Square + """<use id="turned" href="#square" transform="scale(-1 1)"/>""");
        Bake();

        foreach (var sprite in new[] { Get("a/square"), Get("a/turned") })
        {
            // The square spans x -30 to 30: ink lies just outside its left edge, the light tone
            // just inside it, and the dark tone near the right edge. The mirrored copy must give
            // the same row, because the light does not turn with the shape.
            Assert.Equal([SKColor.Parse(Palette.Ink), Light, Teal, Dark], new[] { -31, -29.3f, 0, 28 }.Select(x => At(sprite, x, -30)));
            Assert.InRange(sprite.Max.Y * 90, 62, 64);
            Assert.InRange(sprite.Min.X * 90, -34, -32);
        }
    }

    [Fact]
    public void RigPartsKeepTheirPointsAndGetAContourInEverySkinThatChangesThem()
    {
        Draw("a", $"""
            <skin id="foe" teal="red"/>
            <g id="gun" scale=".5" contour="4">{Square}<point id="muzzle" at="90 -45"/></g>
            <circle id="dot" fill="red" at="0 0 5"/>
            """);
        Bake();

        var gun = Get("a/gun@foe");
        Assert.Equal(SKColors.Red, At(gun, 0, -15));
        // (90, -45) halved by the group's scale is (45, -22.5) pixels; divided by 90, with y
        // turned upwards, that is (0.5, 0.25).
        Assert.Equal(new Vector2(0.5f, 0.25f), gun.Point("muzzle"));
        // The scaled square ends at x 15, so 18 falls within the contour of 4. The contour is a
        // sprite of its own, which is why the gun's bounds stay short of 18.
        Assert.Equal(SKColor.Parse(Palette.Ink), At(gun.Contour!, 18, -15));
        Assert.True(gun.Max.X * 90 < 18);
        // The dot is red already, so the skin changes nothing in it and no variant is made.
        Assert.DoesNotContain("a/dot@foe", Index().Keys);
    }

    [Fact]
    public void WhatLeavesATileComesBackOverItsBackingAndInItsPadding()
    {
        Draw("a", """<g id="t" tile="x" box="0 0 40 20"><rect fill="teal" at="0 0 40 20"/><rect fill="red" at="40 0 6 20"/></g>""");
        Bake();

        var tile = Get("a/t");
        // The red strip at 40 to 46 wraps round to 0 to 6. The probes at -0.5 and 40.5 lie in the
        // padding and show what is at 39.5 and 0.5.
        Assert.Equal([Teal, SKColors.Red, Teal, SKColors.Red], new[] { -0.5f, 3, 20, 40.5f }.Select(x => At(tile, x, 10)));
    }

    [Theory]
    [InlineData("", "", 1)]
    [InlineData("pages=\"per-skin\"", "", 2)]
    [InlineData("pages=\"per-sprite\"", "", 4)]
    [InlineData("pages=\"per-sprite\"", "page=\"square\"", 2)]
    public void AFileKeepsOnPagesApartWhatItSaysIsSeenApart(string pages, string dotPage, int count)
    {
        Write("art/a.svg", $"""<svg {pages}><skin id="foe" teal="red"/>{Square}<circle id="dot" {dotPage} m="teal" at="0 0 5"/></svg>""");
        Bake();

        // Square and dot are both teal, so each has a plain and a foe version. When the dot shares
        // the square's page, one page is left for each skin, hence 2.
        Assert.Equal(4, Index().Count);
        Assert.Equal(count, Index().Values.Select(sprite => sprite.Page.Path).Distinct().Count());
    }

    [Fact]
    public void OnlyWhatAChangeReachesIsBakedAgain()
    {
        Draw("one/a", Square);
        Draw("two/b", """<use id="copy" href="one/a#square"/>""");
        Draw("three", """<circle id="dot" fill="#123" at="0 0 5"/>""");
        Write("table.json", "[1]");
        Assert.Equal(["one-0.png", "sprites.json", "table.json", "three-0.png", "two-0.png"], Bake());
        Assert.Empty(Bake());

        Write("art/materials.txt", "teal #00c8c8 #006464 #c8ffff\nplum #404");
        // Teal reads as before, and nothing drawn here uses red or plum.
        Assert.Empty(Bake());

        Draw("one/a", Square.Replace("teal", "plum"));
        // The copy in two/b takes its square from one/a, so its page changes too. Only colours
        // differ, so the index is not made again.
        Assert.Equal(["one-0.png", "two-0.png"], Bake());

        File.Delete(Path.Combine(folder, "source/art/three.svg"));
        Assert.Equal(["sprites.json"], Bake());
        Assert.False(File.Exists(Baked("art/three-0.png")));
    }

    [Theory]
    [InlineData("""<rect id="a" m="mauve" at="0 0 9 9"/>""", "no material 'mauve'")]
    [InlineData("""<rect id="a" fill="teal.pale" at="0 0 9 9"/>""", "'teal.pale' is not a colour")]
    [InlineData("""<rect id="a" m="teal" shadow="2" at="0 0 9 9"/>""", "no attribute 'shadow'")]
    [InlineData("""<path id="a" m="teal" d="M0 0Lx"/>""", "not path data")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "uses itself")]
    [InlineData("""<use id="a" href="gone#b"/>""", "nothing at 'gone#b'")]
    [InlineData("""<g id="a"/>""", "draws nothing")]
    [InlineData("""<g id="a">""", "does not match")]
    public void ABadSourceFailsWithItsFileLineAndReason(string markup, string reason)
    {
        Draw("bad", "\n" + markup);

        var fault = Assert.Single(BakeException.Within(Assert.ThrowsAny<Exception>(Bake)));
        Assert.EndsWith("bad.svg(2)", fault.Origin);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>The names of the shipped files that had to be made.</summary>
    private string[] Bake() =>
    [
        .. new Bakery(Path.Combine(folder, "source"), folder).Run(new ArtStep())
            .Where(name => name.StartsWith("content/")).Select(name => Path.GetFileName(name)).Order(),
    ];

    private void Draw(string name, string markup) => Write($"art/{name}.svg", $"<svg>{markup}</svg>");

    private void Write(string source, string text)
    {
        var path = Path.Combine(folder, "source", source);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private string Baked(string path) => Path.Combine(folder, "content", path);

    private Dictionary<string, Sprite> Index() => Sprites.Parse(File.ReadAllText(Baked(SpriteIndex.Path)));

    private Sprite Get(string name) => Index()[name];

    /// <summary>The atlas's colour at a place given in screen pixels from the sprite's pivot.</summary>
    private SKColor At(Sprite sprite, float x, float y)
    {
        using var page = SKBitmap.Decode(Baked(sprite.Page.Path));
        // Counts from the sprite's corner in the atlas, past its pivot. At 180 pixels per unit,
        // for example, an offset of 10 screen pixels becomes 20 texels.
        var texel = new Vector2(sprite.X, sprite.Y) + sprite.Pivot + new Vector2(x, y) * sprite.PixelsPerUnit / 90;
        return page.GetPixel((int)texel.X, (int)texel.Y);
    }
}
