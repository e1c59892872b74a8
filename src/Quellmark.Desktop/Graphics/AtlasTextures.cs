using Microsoft.Xna.Framework.Graphics;
using Quellmark.Engine.Scenes;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// The atlas pages on the graphics card. A page is read in the background from the moment one of its sprites is asked for, and
/// uploaded a little each frame, so it is usually up when first seen. Those not drawn for longest make way once the budget is
/// spent (<see cref="PageBudget"/>).
/// </summary>
internal sealed class AtlasTextures : IDisposable
{
    /// <summary>
    /// What a frame uploads of pages on their way: four megabytes, a millisecond or two on a software rasteriser. A page that is
    /// drawn before it is all up is finished at once.
    /// </summary>
    private const int TexelsPerFrame = 1 << 20;

    private readonly Dictionary<AtlasPage, PageLoad> coming = [];
    private readonly Dictionary<AtlasPage, LoadedPage> loaded = [];
    private readonly PageBudget budget = new();
    private readonly SemaphoreSlim turn = new(1);
    /// <summary>
    /// Below this share of its size the screen is drawn with the pages' smaller pictures. Drawn larger, even sprites at their
    /// own size take the full picture, so the smaller ones, a third of a page again, are made only for what is drawn smaller
    /// still, which the full picture draws barely less smoothly.
    /// </summary>
    private const float MipLevelsBelowScale = 0.7f;

    private readonly Func<AtlasPage, bool, Texture2D> makeTexture;
    private readonly List<AtlasPage> unfit = [];
    private bool wantsMipLevels;
    private long frame;

    public AtlasTextures(GraphicsDevice device)
    {
        makeTexture = (page, hasMipLevels) =>
        {
            LetGo(budget.Evict(frame, incoming: page));
            return new Texture2D(device, page.Width, page.Height, hasMipLevels, SurfaceFormat.Color);
        };
    }

    /// <summary>A sprite on the page was looked up, to be drawn soon.</summary>
    public void Ask(AtlasPage page)
    {
        budget.Ask(page, frame);
        Prepare(page);
    }

    public void Prepare(AtlasPage page)
    {
        if (loaded.ContainsKey(page) || coming.ContainsKey(page)) return;
        var load = new PageLoad(page, wantsMipLevels, makeTexture);
        load.ReadInBackground(turn);
        coming[page] = load;
    }

    /// <summary>A new scene was built: the pages that the last one drew and this one has not asked for may go.</summary>
    public void BeginScene() => budget.BeginScene(frame);

    /// <summary>Uploads some of what the background has read, and lets old pages go.</summary>
    /// <param name="displayScale">The size the screen is drawn at, as a share of its own.</param>
    public void BeginFrame(float displayScale)
    {
        frame++;
        if (displayScale < MipLevelsBelowScale != wantsMipLevels) ChangeMipLevels();
        var texels = TexelsPerFrame;
        foreach (var (page, load) in coming)
        {
            LoadedPage? done;
            try
            {
                done = load.TakeIn(ref texels);
            }
            catch
            {
                coming.Remove(page);
                throw;
            }
            if (done is not null)
            {
                coming.Remove(page);
                if (done.HasMipLevels == wantsMipLevels) Keep(page, done);
                else done.Dispose();
                break;
            }
            if (texels <= 0) break;
        }
        LetGo(budget.Evict(frame, isSceneComing: Scene.IsChanging));
    }

    public LoadedPage Get(AtlasPage page)
    {
        if (!loaded.TryGetValue(page, out var entry))
        {
            // A page wanted now is finished here, not behind those queued before it: after a menu asked for a dozen, the page
            // on screen waited for the rest, most of a second. One begun before the window crossed the size is read again.
            if (coming.Remove(page, out var load)) entry = load.Finish();
            if (entry?.HasMipLevels != wantsMipLevels)
            {
                entry?.Dispose();
                entry = new PageLoad(page, wantsMipLevels, makeTexture).Finish();
            }
            Keep(page, entry);
        }
        budget.Use(page, frame);
        return entry;
    }

    public void Dispose()
    {
        foreach (var entry in loaded.Values) entry.Dispose();
        foreach (var load in coming.Values) load.Abandon();
    }

    /// <summary>The window crossed the size at which smaller pictures are wanted: the pages made for the other side go.</summary>
    private void ChangeMipLevels()
    {
        wantsMipLevels = !wantsMipLevels;
        unfit.Clear();
        unfit.AddRange(loaded.Keys);
        LetGo(budget.Forget(unfit));
    }

    private void LetGo(IReadOnlyList<AtlasPage> evicted)
    {
        // Counted rather than enumerated: an enumerator through the list's interface would be allocated every frame.
        for (var i = 0; i < evicted.Count; i++)
        {
            loaded.Remove(evicted[i], out var entry);
            entry!.Dispose();
        }
    }

    private void Keep(AtlasPage page, LoadedPage entry)
    {
        loaded[page] = entry;
        budget.Hold(page, frame);
    }
}
