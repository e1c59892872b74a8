using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>A page on the device, and where it is opaque.</summary>
/// <param name="HasMipLevels">Whether it has its pictures at smaller sizes too.</param>
internal sealed record LoadedPage(Texture2D Texture, OpacityMap Opacity, bool HasMipLevels) : IDisposable
{
    public void Dispose()
    {
        Texture.Dispose();
        Opacity.Dispose();
    }
}

/// <summary>
/// One atlas page on its way from its file to the device. Whichever claims it first reads it: the background, which hands its
/// strips over a short queue for frames to upload a few at a time, or a frame that needs the page at once, which uploads each
/// strip as it is made.
/// </summary>
/// <param name="hasMipLevels">Whether to make and upload its pictures at smaller sizes too.</param>
/// <param name="makeTexture">Makes the texture that the page is uploaded to, once its first strip is ready.</param>
internal sealed class PageLoad(AtlasPage page, bool hasMipLevels, Func<AtlasPage, bool, Texture2D> makeTexture)
{
    /// <summary>How far the background may read ahead of the frames: a few megabytes at most.</summary>
    private const int StripsAhead = 16;

    private readonly BlockingCollection<Strip> ready = new(StripsAhead);
    private readonly CancellationTokenSource abandoned = new();
    private OpacityMap? opacity;
    private Texture2D? texture;
    private int claimed, turnGivenBack;
    private Task reading = Task.CompletedTask;
    private bool isReadByBackground;
    private SemaphoreSlim? turn;

    /// <summary>
    /// Reads the page in the background when it has the turn, unless a frame has claimed it by then. The turn is one page at a
    /// time, from its reading until it is all up: a menu asks for dozens, and read ahead side by side their strips waited in
    /// a hundred megabytes.
    /// </summary>
    public void ReadInBackground(SemaphoreSlim turn) => reading = Task.Run(async () =>
    {
        await turn.WaitAsync(abandoned.Token);
        this.turn = turn;
        if (!Claim())
        {
            GiveBackTurn();
            return;
        }
        isReadByBackground = true;
        try
        {
            Read(strip => ready.Add(strip, abandoned.Token));
        }
        catch (OperationCanceledException)
        {
            // Abandoned: no frame will finish it and give the turn back.
            GiveBackTurn();
            throw;
        }
        finally
        {
            ready.CompleteAdding();
        }
    });

    /// <summary>Uploads what the background has read, until the texels allowed are spent. The page, once all of it is up.</summary>
    /// <exception cref="ContentException">The page's file is damaged; the load is over.</exception>
    public LoadedPage? TakeIn(ref int texels)
    {
        while (texels > 0 && ready.TryTake(out var strip))
        {
            texels -= strip.Count;
            Upload(strip);
        }
        return ready.IsCompleted ? Finished() : null;
    }

    /// <summary>Has the whole page up now: the rest of what the background reads or, if it has not begun, all of it read here.</summary>
    /// <exception cref="ContentException">The page's file is damaged; the load is over.</exception>
    public LoadedPage Finish()
    {
        if (Claim())
        {
            try
            {
                Read(Upload);
            }
            catch
            {
                DisposeParts();
                throw;
            }
        }
        else
        {
            foreach (var strip in ready.GetConsumingEnumerable()) Upload(strip);
        }
        return Finished();
    }

    /// <summary>Stops the background's reading, waits for it to stop, and lets go of what was made: the page is not wanted.</summary>
    public void Abandon()
    {
        abandoned.Cancel();
        try
        {
            reading.Wait();
        }
        catch (AggregateException)
        {
            // Cancelled, or failed: either way it has stopped.
        }
        while (ready.TryTake(out var strip)) strip.Return();
        DisposeParts();
        GiveBackTurn();
    }

    private bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    private void GiveBackTurn()
    {
        if (Interlocked.Exchange(ref turnGivenBack, 1) == 0) turn?.Release();
    }

    private void Read(Action<Strip> finished) => PageFile.Read(page, rows =>
    {
        if ((rows.Width, rows.Height) != (page.Width, page.Height))
            throw new InvalidDataException($"it is {rows.Width} by {rows.Height}, not {page.Width} by {page.Height} as indexed");
        if (rows.Width > Strip.Texels) throw new InvalidDataException($"it is {rows.Width} wide, more than any device takes");
        // Made as the page is read, not when it is asked for: a menu asks for dozens of pages that it never draws.
        opacity = new OpacityMap(rows.Width, rows.Height);
        var mips = new MipStrips(rows.Width, rows.Height, hasMipLevels, finished);
        var row = new uint[rows.Width];
        for (var y = 0; y < rows.Height; y++)
        {
            rows.Read(MemoryMarshal.AsBytes(row.AsSpan()));
            opacity.Add(row);
            mips.Add(row);
        }
        return true;
    });

    private void Upload(Strip strip)
    {
        texture ??= makeTexture(page, hasMipLevels);
        texture.SetData(strip.Level, new Xna.Rectangle(0, strip.Top, strip.Width, strip.Rows), strip.Pixels, 0, strip.Count);
        strip.Return();
    }

    /// <summary>The page, or the fault that stopped the background reading it. Either way the background's turn is over.</summary>
    private LoadedPage Finished()
    {
        if (!isReadByBackground) return new LoadedPage(texture!, opacity!, hasMipLevels);
        try
        {
            reading.GetAwaiter().GetResult();
            return new LoadedPage(texture!, opacity!, hasMipLevels);
        }
        catch
        {
            DisposeParts();
            throw;
        }
        finally
        {
            GiveBackTurn();
        }
    }

    private void DisposeParts()
    {
        texture?.Dispose();
        opacity?.Dispose();
        (texture, opacity) = (null, null);
    }
}
