/*
 * Checks what DrawList makes of a scene: the order of its batches and the positions, texture
 * coordinates and colours of its vertices. A test adds renderers, calls Build and reads the
 * output, in which four vertices make a quad and batches point to runs of quads. Sketch lets a
 * test issue draw calls directly in screen space. The expected pixels follow from a screen of 1280
 * by 720 and 90 pixels to a world unit, with the camera at the centre (640, 360).
 */
namespace Quellmark.Engine.Tests;

public class DrawListTests : EngineTest
{
    // One unit across, and the whole of its page, so that texture coordinates read as shares of it.
    private static readonly Sprite Tile = NewSprite();

    private readonly DrawList list = new();

    [Fact]
    public void Things_are_drawn_by_order_then_by_the_tree_unless_hidden_or_out_of_view()
    {
        Scene.Add(new Camera { LayerMask = LayerMask.Of(0) });
        // Each sprite gets a page of its own, so none can share a batch and the pages of the
        // batches spell out the drawing order.
        Sprite[] sprites = [NewSprite(), NewSprite(), NewSprite(), NewSprite()];
        // A screen renderer comes after the world's renderers even with the lowest order, so this
        // sprite is expected last.
        Scene.Add(new Sketch(it => it.Sprite(sprites[3], Screen.Area, Color.White)) { Order = -9 });
        var parent = Scene.Add(new SpriteRenderer(sprites[1])).Object;
        parent.AddChild("Child").Add(new SpriteRenderer(sprites[2]));
        Scene.Add(new SpriteRenderer(sprites[0]) { Order = -1 });
        Scene.Add(new SpriteRenderer(Tile) { Enabled = false });
        Scene.Add(new SpriteRenderer(Tile)).Object.Shown = false;
        Scene.Add(new SpriteRenderer(Tile)).Object.Layer = 1;
        // Half the view is 640 / 90 = 7.1 units wide, which leaves a tile at 8 outside.
        Scene.Add(new SpriteRenderer(Tile)).Transform.X = 8;
        Assert.Equal(sprites.Select(sprite => sprite.Page), Build().Batches.ToArray().Select(batch => batch.Page));
    }

    [Theory]
    [InlineData(100, null, 2)]
    [InlineData(25, null, 3)]
    [InlineData(40, 60f, 2)]
    [InlineData(55, 60f, 3)]
    public void A_quad_joins_an_earlier_batch_only_if_that_cannot_be_seen(float x, float? alsoFilledAt, int batches)
    {
        // With a second fill, the fills' batch spans the gap between them, which alone hides nothing.
        Scene.Add(new Sketch(it =>
        {
            it.Sprite(Tile, new Rect(0, 0, 10, 10), Color.White);
            it.Fill(new Rect(20, 0, 10, 10), Color.White);
            if (alsoFilledAt is { } at) it.Fill(new Rect(at, 0, 10, 10), Color.White);
            // At 100 nothing lies between, so the quad joins the first sprite. At 25 it overlaps
            // the fill over 20 to 30 and must be drawn after it, in a third batch. At 40 it fits
            // the gap before the fill at 60, and at 55 it does not.
            it.Sprite(Tile, new Rect(x, 0, 10, 10), Color.White);
        }));
        var output = Build();
        Assert.Equal(batches, output.Batches.Length);
        // A quad that joins late must be stored with its batch. If two sprites share batch 0, the
        // fill begins at quad 2, which is vertex 8, otherwise at quad 1.
        Assert.Equal(20, output.Vertices[4 * output.Batches[1].FirstQuad].Position.X);
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_and_mirrors_with_its_object()
    {
        var camera = Scene.Add(new Camera());
        camera.Transform.Position = new Vector2(10, 0);
        var flag = Scene.Add(new SpriteRenderer(new Sprite("flag", Tile.Page, 0, 0, 90, 90) { Pivot = new Vector2(0, 90) }));
        (flag.Transform.X, flag.Transform.Mirrored) = (11, true);
        // The pivot is the lower left corner of the picture, as its y counts downward. One unit
        // right of the camera is 640 + 90 = 730, and the mirrored flag reaches from there back to
        // 640, so texture corner (0, 0) is on the right.
        Assert.Equal((new Vector2(730, 270), Vector2.Zero), (Build().Vertices[0].Position, list.Output.Vertices[0].Uv));
        Assert.Equal((new Vector2(640, 360), Vector2.One), (list.Output.Vertices[2].Position, list.Output.Vertices[2].Uv));
        Assert.True(Vector2.Distance(new Vector2(11, 1), camera.ScreenToWorld(camera.WorldToScreen(new Vector2(11, 1)))) < 1e-4f);
    }

    [Fact]
    public void An_endless_backdrop_covers_the_view_and_scrolls_by_its_parallax()
    {
        Scene.Add(new Camera()).Transform.X = 1001;
        Scene.Add(new SpriteRenderer(Tile) { Endless = true, Parallax = new Vector2(0.25f, 1) });
        // The backdrop fills the width once, one tile high. A gap would lower the sum, and an
        // overlap or a piece beyond the view would raise it.
        Assert.Equal(1280 * 90, DrawnArea(), 10f);
        // The scroll is 1001 * 0.25 = 250.25 units. Tiles repeat with each unit, so only the
        // quarter shows, which puts a tile's left edge at 640 + 22.5 = 662.5.
        Assert.Contains(Corners(), corner => corner.Uv.X == 0 && Math.Abs(corner.Position.X - (640 + 0.25f * 90)) < 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_polygon_is_filled_exactly_and_never_reads_outside_its_tile(bool reversed)
    {
        List<Vector2> hook =
            [new(-1.5f, -1), new(2.5f, -1), new(2.5f, 0), new(0.5f, 0), new(0.5f, 1), new(2.5f, 2.5f), new(-1.5f, 2.5f)];
        if (reversed) hook.Reverse();
        Scene.Add(new Camera());
        Scene.Add(new PolygonRenderer(hook, Tile));
        // The outline's bounds are 4 by 3.5 = 14, and the notch takes away 2 * (1 + 2.5) / 2 =
        // 3.5, whichever way round the points run.
        Assert.Equal(10.5f * 90 * 90, DrawnArea(), 1f);
        // The hook is larger than the tile, so the fill must be cut where the tile repeats.
        // Coordinates past 1 would read whatever else lies on the page.
        Assert.All(Corners(), corner => Assert.True(new Rect(0, 0, 1, 1).Grown(1e-4f).Contains(corner.Uv)));
    }

    [Theory]
    [InlineData(300, 30)]
    [InlineData(40, 20)]
    public void Nine_slice_corners_keep_their_size_while_there_is_room(float width, float corner)
    {
        var panel = new Sprite("panel", Tile.Page, 0, 0, 90, 90) { Border = new SpriteBorder(30, 30, 30, 30) };
        Scene.Add(new Sketch(it => it.Sliced(panel, new Rect(0, 0, width, 100), Color.White)));
        Assert.Equal(width * 100, DrawnArea(), 1f);
        // Vertex 2 is the far corner of the first quad and so gives the size of the corner piece.
        // In a width of 40 two borders of 30 do not fit, so each gets 20.
        Assert.Equal(corner, Corners()[2].Position.X, 0.01f);
    }

    [Fact]
    public void Text_is_still_drawn_whole_when_many_sizes_have_filled_the_glyph_sheet()
    {
        var text = new TextLayout();
        Scene.Add(new Sketch(it => it.Text(text, Screen.Area.Center, Color.White)));
        for (var letter = 'A'; letter <= 'z'; letter++)
        {
            foreach (var size in new[] { 250, 200, 160 })
            {
                text.Set([letter], new TextStyle(size) { Outline = 2 });
                // An outlined letter takes two quads, so a lower count means that a glyph found no
                // room. The loop asks for 58 characters in three sizes.
                Assert.Equal(2, Build().QuadCount);
            }
        }
    }

    [Theory]
    [InlineData(0.5f, 0f, 0.8f)]
    [InlineData(1f, 0.5f, 0.2f)]
    [InlineData(0.2f, 0f, 0f)]
    [InlineData(1f, 1f, 1f)]
    public void A_veil_washes_what_lies_at_its_depths_toward_its_grey_and_leaves_all_else_as_it_was(float tint, float flash, float grey)
    {
        Scene.Add(new Camera());
        Scene.Add(new SpriteRenderer(Tile) { Order = 4, Color = new Color(tint, tint, tint), Flash = flash });
        Scene.Add(new SpriteRenderer(Tile) { Order = 5, Color = new Color(tint, tint, tint), Flash = flash });
        Scene.Add(new SpriteRenderer(Tile) { Order = 4, Color = new Color(tint, tint, tint), Additive = true });
        // The range includes 3 but not 5, so the sprite of order 5 stays as it was.
        Veil.Current = new Veil(From: 3, To: 5, grey, Amount: 0.25f);
        try
        {
            var corners = Corners();
            // These are the first vertices of three quads in drawing order: the two of order 4 as
            // they were added, then the one of order 5.
            var (veiled, added, beyond) = (corners[0], corners[4], corners[8]);
            var (black, white) = (flash, (1 - flash) * tint + flash);
            // For tint 0.5, no flash and grey 0.8, black becomes 0.25 * 0.8 = 0.2 and white 0.75 *
            // 0.5 + 0.2 = 0.575.
            AssertShows(veiled, 0.75f * black + 0.25f * grey, 0.75f * white + 0.25f * grey);
            AssertShows(beyond, black, white);
            // Additive light must not take on the veil's grey. Its vertices are told apart by an
            // alpha byte of 0.
            Assert.Equal((0f, (int)MathF.Round(tint * 255), 0u), (added.Flash, (int)(added.Color & 255), added.Color >> 24));
        }
        finally
        {
            // The veil is static, so it is taken away even if an assertion fails, or later tests
            // would draw through it.
            Veil.Current = null;
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Scene.Add(new Camera());
        Scene.Add(new SpriteRenderer(Tile) { Endless = true, Scroll = Vector2.UnitX });
        Scene.Add(new PolygonRenderer([new(0, 0), new(3, 0), new(0, 3)], Tile));
        Scene.Add(new LineRenderer(Tile) { Points = [new(0, 0), new(2, 1), new(4, 0)] });
        Scene.Add(new LineRenderer { Points = [new(0, 0), new(2, 1)] });
        Scene.Add(new ParticleTrail("fire-trail"));
        var label = Scene.Add(new TextRenderer("", new TextStyle(0.3f) { Outline = 0.03f }));
        // The first run fills pools and buffers, and the second is measured. It is the local
        // method below, which also builds the draw list in each frame.
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                if (frame % 30 == 0) Particles.Play("bomb", Vector2.Zero);
                label.Set(frame % 2 == 0 ? "12" : "<color=red>21</color>");
                Runtime.Step();
                list.Build();
            }
        }
    }

    /// <summary>What the screen shows for a black and a white texel: the tint, washed toward white by the flash.</summary>
    private static void AssertShows(DrawVertex vertex, float black, float white)
    {
        Assert.Equal(black, vertex.Flash, 0.01f);
        // The lowest byte holds one colour channel, which is enough here because the tints are
        // greys.
        Assert.Equal(white, (1 - vertex.Flash) * (vertex.Color & 255) / 255f + vertex.Flash, 0.01f);
    }

    private static Sprite NewSprite() => new("tile", new AtlasPage("page", 90, 90), 0, 0, 90, 90);

    private QuadBatches Build()
    {
        list.Build();
        return list.Output;
    }

    /// <summary>
    /// Builds the list anew on each call and returns a copy cut to the quads in use.
    /// </summary>
    private DrawVertex[] Corners() => list.Output.Vertices[..(4 * Build().QuadCount)];

    /// <summary>
    /// Half the cross product of its diagonals is the area of a quad, and Abs makes the winding
    /// irrelevant. Overlapping quads count twice, so the sum also reveals double drawing.
    /// </summary>
    private float DrawnArea() => Corners().Chunk(4).Sum(quad =>
        Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);

    private sealed class Sketch(Action<DrawList> draw) : ScreenRenderer
    {
        public override void Draw(DrawList list) => draw(list);
    }
}
