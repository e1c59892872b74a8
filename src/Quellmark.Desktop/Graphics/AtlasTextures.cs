using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// The atlas pages on the graphics card. A page is decoded in the background from the moment one of its sprites is asked for,
/// so it is usually ready when first seen. Those not drawn for longest make way once the budget is spent (<see cref="PageBudget"/>).
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<AtlasPage, Queued> queued = [];
    private readonly Dictionary<AtlasPage, Loaded> loaded = [];
    private readonly PageBudget budget = new();

    /// <summary>
    /// The background's turn, held from a page's decoding until it is on the device. A large page takes well over a hundred
    /// megabytes while it is decoded, and a stage asks for a dozen pages at once: decoded side by side, they held the program at
    /// a gigabyte. Decoded one at a time but ahead of the frames that upload them, a menu's pages waiting for their turn on the
    /// device held a hundred and twenty megabytes as it opened.
    /// </summary>
    private readonly SemaphoreSlim turn = new(1);

    private long frame;

    /// <summary>A page read from its file: where it is opaque, and its pictures at each size.</summary>
    private sealed record Decoded(OpacityMap Opacity, List<Picture> Levels);

    /// <summary>A page asked for and not yet on the device. Whichever claims it first, the background or a frame, decodes it.</summary>
    private sealed class Queued
    {
        public int Claimed;
        public Task<Decoded?> Decoding = Task.FromResult<Decoded?>(null);
    }

    public sealed record Loaded(Texture2D Texture, OpacityMap Opacity);

    public void Prepare(AtlasPage page)
    {
        if (loaded.ContainsKey(page) || queued.ContainsKey(page)) return;
        var waiting = new Queued();
        waiting.Decoding = DecodeInBackground(page, waiting);
        queued[page] = waiting;
    }

    /// <summary>Takes in at most one page that the background has decoded, to spread the cost over frames, and lets old ones go.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (var (page, waiting) in queued)
        {
            if (!waiting.Decoding.IsCompletedSuccessfully || waiting.Decoding.Result is null) continue;
            Load(page);
            break;
        }
        // Counted rather than enumerated: an enumerator through the list's interface would be allocated every frame.
        var evicted = budget.Evict(frame);
        for (var i = 0; i < evicted.Count; i++)
        {
            loaded.Remove(evicted[i], out var entry);
            entry!.Texture.Dispose();
        }
    }

    public Loaded Get(AtlasPage page)
    {
        if (!loaded.ContainsKey(page)) Load(page);
        budget.Use(page, frame);
        return loaded[page];
    }

    public void Dispose()
    {
        foreach (var (texture, _) in loaded.Values) texture.Dispose();
    }

    private Task<Decoded?> DecodeInBackground(AtlasPage page, Queued waiting) => Task.Run(async () =>
    {
        await turn.WaitAsync();
        if (Interlocked.Exchange(ref waiting.Claimed, 1) != 0)
        {
            turn.Release();
            return null;
        }
        try
        {
            return Decode(page);
        }
        catch
        {
            turn.Release();
            throw;
        }
    });

    private static Decoded Decode(AtlasPage page)
    {
        var picture = Picture.Read(page);
        return new Decoded(new OpacityMap(picture), picture.ToMipLevels());
    }

    private void Load(AtlasPage page)
    {
        // A page wanted now that the background has not begun is decoded here, not behind those queued before it: after a
        // menu asked for a dozen, the page on screen waited for the rest, most of a second.
        var byBackground = queued.Remove(page, out var waiting) && Interlocked.Exchange(ref waiting.Claimed, 1) != 0;
        var (opacity, levels) = byBackground ? waiting!.Decoding.GetAwaiter().GetResult()! : Decode(page);
        try
        {
            var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
            foreach (var (index, level) in levels.Index()) texture.SetData(index, null, level.Bytes, 0, level.Bytes.Length);
            loaded[page] = new Loaded(texture, opacity);
            budget.Hold(page, frame);
        }
        finally
        {
            if (byBackground) turn.Release();
        }
        ReclaimDecodedPixels();
    }

    /// <summary>
    /// Once on the device, a page's pixels and the decoder's working buffers are garbage in the large object heap, which the
    /// collector would otherwise leave until its budget there is spent: a few pages later, hundreds of megabytes. A collection
    /// in the background returns them now without stopping the game.
    /// </summary>
    private static void ReclaimDecodedPixels() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);
}
