/*
 * Turns the engine's draw list into draw calls inside the letterbox. Each Draw builds the list,
 * uploads changed glyphs, moves the atlas pages on by a frame, optionally trims hidden quads, and
 * then draws the batches in order. Sprite look-ups and scene loads reach the atlas pages through
 * two events, subscribed to in the constructor and dropped in Dispose.
 */
using Microsoft.Xna.Framework.Graphics;
using Quellmark.Engine.Scenes;

namespace Quellmark.Desktop.Graphics;

/// <summary>Draws the running game's present frame on the device's target, with one draw call a batch.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// The most that short indices can reach: 8192 quads have 32768 vertices, the last numbered
    /// 32767.
    /// </summary>
    private const int QuadsPerCall = 8192;

    /// <summary>
    /// Two triangles a quad, sharing the corners 0 and 2: the second quad gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall)
            .SelectMany(_ => new[] { 0, 1, 2, 0, 2, 3 }, (quad, corner) => (short)(4 * quad + corner))];

    private readonly GraphicsDevice device;
    private readonly DrawList list = new();
    private readonly AtlasTextures atlases;
    private readonly OverdrawTrimmer trimmer;
    private readonly Texture2D glyphs;
    private readonly uint[] glyphRows = new uint[GlyphSheet.Side * 64];
    private readonly BasicEffect effect;
    /// <summary>
    /// Without culling, a mirrored quad, whose corners run the other way round, is still drawn.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Blending two mip levels would double the cost on a software rasteriser; the bias picks the sharper of the two.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.6f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    /// <summary>
    /// With fog from 0 to -1, a vertex's depth is its share of white: 0.5 is half washed out.
    /// Setting M33 to 0 keeps that depth out of the projected position, where 0.5 would become -0.5
    /// and be clipped away.
    /// </summary>
    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        atlases = new AtlasTextures(device);
        trimmer = new OverdrawTrimmer(page => atlases.Get(page).Opacity);
        glyphs = new Texture2D(device, GlyphSheet.Side, GlyphSheet.Side);
        Sprites.Requested += atlases.Ask;
        Scene.Loaded += BeginScene;

        // A vertex carries its flash as depth, which white fog turns into the wash: no shader of our own has to be compiled.
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogEnabled = true,
            FogColor = Xna.Vector3.One,
            FogStart = 0,
            FogEnd = -1,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, Screen.Height, 0, 0, 1) with { M33 = 0 },
        };
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Off, it draws the same picture the slow way, which is how the trimming is checked.</summary>
    public bool TrimsOverdraw { get; set; } = true;

    public void Draw(Letterbox surface)
    {
        list.Build(surface.Scale);
        // Comes after Build, which can add glyphs that this frame's batches already use.
        UploadGlyphs();
        atlases.BeginFrame(surface.Scale);
        // Starts background reads for pages not yet held or on their way, before Get has to finish
        // any of them on the spot.
        foreach (var batch in list.Output.Batches)
        {
            if (batch.Page is { } page) atlases.Prepare(page);
        }
        if (TrimsOverdraw) trimmer.Trim(list.Output, surface.Scale);
        // Read only after Trim, which replaces its array when it has to grow.
        var vertices = TrimsOverdraw ? trimmer.Vertices : list.Output.Vertices;

        device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        device.Viewport = new Viewport(surface.ToPixels(Screen.Area));
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampler;
        DrawCalls = 0;
        foreach (var batch in TrimsOverdraw ? trimmer.Batches : list.Output.Batches)
        {
            // Get also marks the page as used in this frame, which keeps it from being let go
            // while the frame is drawn.
            effect.Texture = batch.Page is null ? glyphs : atlases.Get(batch.Page).Texture;
            effect.CurrentTechnique.Passes[0].Apply();
            device.ScissorRectangle = surface.ToPixels(batch.Clip);
            // The vertex offset moves on with each call, so the same indices serve again: 20000
            // quads take calls of 8192, 8192 and 3616.
            for (var done = 0; done < batch.QuadCount; done += QuadsPerCall, DrawCalls++)
            {
                var quads = Math.Min(batch.QuadCount - done, QuadsPerCall);
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 4 * (batch.FirstQuad + done),
                    4 * quads, Indices, 0, 2 * quads, VertexPositionColorTexture.VertexDeclaration);
            }
        }
    }

    public void Dispose()
    {
        // Unsubscribed first, so that no look-up or scene load reaches the atlases once they are
        // disposed of.
        Sprites.Requested -= atlases.Ask;
        Scene.Loaded -= BeginScene;
        atlases.Dispose();
        glyphs.Dispose();
        effect.Dispose();
        clipping.Dispose();
        sampler.Dispose();
    }

    private void BeginScene(string name) => atlases.BeginScene();

    private void UploadGlyphs()
    {
        var changed = list.Glyphs.TakeChangedRows(out var top);
        while (!changed.IsEmpty)
        {
            // The buffer holds 64 whole rows, so 100 changed rows go up as 64 and then 36.
            var count = Math.Min(changed.Length, glyphRows.Length);
            // Copies the byte into all four channels, which makes premultiplied white: 0x80
            // becomes 0x80808080.
            for (var i = 0; i < count; i++) glyphRows[i] = changed[i] * 0x01010101u;
            glyphs.SetData(0, new Xna.Rectangle(0, top, GlyphSheet.Side, count / GlyphSheet.Side), glyphRows, 0, count);
            top += count / GlyphSheet.Side;
            changed = changed[count..];
        }
    }
}
