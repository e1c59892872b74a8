using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// The atlas pages on the graphics card. A page is decoded in the background from the moment one of its sprites is asked for,
/// so it is usually ready when first seen. Those not drawn for longest make way once the budget is spent.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    private const long BudgetInPixels = 16 << 20;

    /// <summary>
    /// A large page takes well over a hundred megabytes while it is decoded, and a stage asks for a dozen pages at once: decoded
    /// side by side, they held the program at a gigabyte. One at a time, they cost a little more time in the background.
    /// </summary>
    private static readonly SemaphoreSlim OneDecodeAtATime = new(1);

    private readonly Dictionary<AtlasPage, Task<Decoded>> decoding = [];
    private readonly Dictionary<AtlasPage, Loaded> loaded = [];
    private long frame;

    /// <summary>A page read from its file, off the main thread: where it is opaque, and its pictures at each size.</summary>
    private sealed record Decoded(OpacityMap Opacity, List<Picture> Levels);

    public sealed record Loaded(Texture2D Texture, OpacityMap Opacity)
    {
        public long LastUse { get; set; }
    }

    public void Prepare(AtlasPage page)
    {
        if (!loaded.ContainsKey(page) && !decoding.ContainsKey(page)) decoding[page] = DecodeInBackground(page);
    }

    /// <summary>Takes in at most one page that has finished decoding, to spread the cost over frames.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (var (page, task) in decoding)
        {
            if (!task.IsCompleted) continue;
            Load(page);
            return;
        }
    }

    public Loaded Get(AtlasPage page)
    {
        if (!loaded.ContainsKey(page)) Load(page);
        loaded[page].LastUse = frame;
        return loaded[page];
    }

    public void Dispose()
    {
        foreach (var (texture, _) in loaded.Values) texture.Dispose();
    }

    private static Task<Decoded> DecodeInBackground(AtlasPage page) => Task.Run(async () =>
    {
        await OneDecodeAtATime.WaitAsync();
        try
        {
            return Decode(page);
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
        // A page wanted now that was never asked for is decoded here, not behind the queue.
        var (opacity, levels) = decoding.Remove(page, out var task) ? task.GetAwaiter().GetResult() : Decode(page);
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (index, level) in levels.Index()) texture.SetData(index, null, level.Bytes, 0, level.Bytes.Length);
        loaded[page] = new Loaded(texture, opacity) { LastUse = frame };
        ReclaimDecodedPixels();

        var excess = loaded.Keys.Sum(each => (long)each.Width * each.Height) - BudgetInPixels;
        foreach (var (old, entry) in loaded.OrderBy(each => each.Value.LastUse).ToList())
        {
            if (excess <= 0 || entry.LastUse >= frame - 1) break;
            excess -= old.Width * old.Height;
            entry.Texture.Dispose();
            loaded.Remove(old);
        }
    }

    /// <summary>
    /// Once on the device, a page's pixels and the decoder's working buffers are garbage in the large object heap, which the
    /// collector would otherwise leave until its budget there is spent: a few pages later, hundreds of megabytes. A collection
    /// in the background returns them now without stopping the game.
    /// </summary>
    private static void ReclaimDecodedPixels() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);
}
