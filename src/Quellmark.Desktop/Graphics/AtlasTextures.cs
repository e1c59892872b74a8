using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// The atlas pages on the graphics card. A page is decoded in the background from the moment one of its sprites is asked for,
/// so it is usually ready when first seen. Those not drawn for longest make way once the budget is spent.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A large page takes well over a hundred megabytes while it is decoded, and a stage asks for a dozen pages at once: decoded
    /// side by side, they held the program at a gigabyte. One at a time, they cost a little more time in the background.
    /// </summary>
    private static readonly SemaphoreSlim OneDecodeAtATime = new(1);

    private readonly Dictionary<AtlasPage, Lazy<Decoded>> decoding = [];
    private readonly Dictionary<AtlasPage, Loaded> loaded = [];
    private readonly PageBudget budget = new();
    private long frame;
    private bool hasGarbage;

    /// <summary>A page read from its file, off the main thread: where it is opaque, and its pictures at each size.</summary>
    private sealed record Decoded(OpacityMap Opacity, List<Picture> Levels);

    public sealed record Loaded(Texture2D Texture, OpacityMap Opacity);

    public void Prepare(AtlasPage page)
    {
        if (loaded.ContainsKey(page) || decoding.ContainsKey(page)) return;
        var decoded = new Lazy<Decoded>(() => Decode(page), LazyThreadSafetyMode.ExecutionAndPublication);
        decoding[page] = decoded;
        _ = DecodeInBackground(decoded);
    }

    /// <summary>Takes in at most one page that has finished decoding, to spread the cost over frames, and lets old ones go.</summary>
    public void BeginFrame()
    {
        frame++;
        if (hasGarbage) ReclaimDecodedPixels();
        foreach (var (page, decoded) in decoding)
        {
            if (!decoded.IsValueCreated) continue;
            Load(page);
            break;
        }
        foreach (var page in budget.Evict(frame))
        {
            loaded.Remove(page, out var entry);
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

    private static Task DecodeInBackground(Lazy<Decoded> decoded) => Task.Run(async () =>
    {
        await OneDecodeAtATime.WaitAsync();
        try
        {
            _ = decoded.Value;
        }
        finally
        {
            OneDecodeAtATime.Release();
        }
    });

    private static Decoded Decode(AtlasPage page)
    {
        var picture = Picture.Read(page);
        return new Decoded(new OpacityMap(picture), picture.ToMipLevels());
    }

    private void Load(AtlasPage page)
    {
        // A page wanted now is decoded here if the background has not begun it, rather than behind all those queued first:
        // after a menu asked for a dozen, the page on screen waited for the rest, most of a second.
        var (opacity, levels) = decoding.Remove(page, out var decoded) ? decoded.Value : Decode(page);
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (index, level) in levels.Index()) texture.SetData(index, null, level.Bytes, 0, level.Bytes.Length);
        loaded[page] = new Loaded(texture, opacity);
        budget.Use(page, frame);
        hasGarbage = true;
    }

    /// <summary>
    /// Once on the device, a page's pixels are garbage in the large object heap, which the collector would otherwise leave
    /// until its budget there is spent: a few pages later, hundreds of megabytes. A collection in the background returns them
    /// without stopping the game, one a frame however many small pages the frame before took in.
    /// </summary>
    private void ReclaimDecodedPixels()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        hasGarbage = false;
    }
}
