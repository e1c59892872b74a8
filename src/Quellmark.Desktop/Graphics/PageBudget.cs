namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Which atlas pages to let go: those unseen for longest, while the pages held are over the budget. A page drawn within the
/// last ten seconds stays whatever the budget: the loading screen's pause and a stage's quiet moments come back to the pages
/// they had, and one that has to be read again stops the game. A stage holds more than the budget, and with three seconds its
/// soldiers' and effects' pages were still read again in play. The pages a scene left behind are the exception: those that
/// the next one has not asked for as it was built, nor drawn in its first frame, go then, for a stage held the menu's for ten
/// seconds on top of its own, the program's highest point. And while a scene waits to take over behind the loading
/// screen, the pages that the screen hides go after half a second whatever the budget, so that they are gone, not merely let
/// go, when the next scene's come in: the device frees a texture two frames after it is let go.
/// </summary>
internal sealed class PageBudget(long pixels = PageBudget.DefaultPixels, long keepFrames = PageBudget.DefaultKeepFrames)
{
    public const long DefaultPixels = 16 << 20;
    /// <summary>Ten seconds at sixty frames a second.</summary>
    public const long DefaultKeepFrames = 600;
    /// <summary>Half a second.</summary>
    public const long HiddenFrames = 30;

    private readonly Dictionary<AtlasPage, long> lastUse = [];
    private readonly Dictionary<AtlasPage, long> lastAsked = [];
    private readonly Dictionary<AtlasPage, long> takenIn = [];
    private readonly List<AtlasPage> evicted = [];
    private long held;
    private long sceneBegan = long.MinValue / 2;

    /// <summary>The page was drawn at this frame.</summary>
    public void Use(AtlasPage page, long frame)
    {
        if (!lastUse.ContainsKey(page)) held += Size(page);
        lastUse[page] = frame;
    }

    /// <summary>
    /// The page was taken in at this frame before anything drew it. A screen looks up the sprites of panels it may never open,
    /// and keeping their pages for seconds held a menu's peak forty megabytes higher, so such a page is the first to go.
    /// </summary>
    public void Hold(AtlasPage page, long frame)
    {
        if (lastUse.ContainsKey(page)) return;
        Use(page, frame - keepFrames);
        takenIn[page] = frame;
    }

    /// <summary>
    /// A new scene was built after this frame was drawn. What it asked for as it was built was asked at the same frame, and
    /// what it draws is drawn after it.
    /// </summary>
    public void BeginScene(long frame) => sceneBegan = frame;

    /// <summary>A sprite on this page, held or not yet, was looked up at this frame, to be drawn soon.</summary>
    public void Ask(AtlasPage page, long frame) => lastAsked[page] = frame;

    /// <summary>Forgets the pages that should be let go at this frame, and names them; the list is reused.</summary>
    /// <param name="incoming">A page about to be taken in, for which room is made first: made after, it was room for the
    /// next frame, and a stage's pages came in on top of the menu's.</param>
    /// <param name="isSceneComing">A scene waits to take over.</param>
    public IReadOnlyList<AtlasPage> Evict(long frame, AtlasPage? incoming = null, bool isSceneComing = false)
    {
        evicted.Clear();
        var wanted = pixels - (incoming is null ? 0 : Size(incoming));
        while (OldestThatMayGo(frame, held > wanted, isSceneComing) is { } oldest)
        {
            lastUse.Remove(oldest);
            takenIn.Remove(oldest);
            held -= Size(oldest);
            evicted.Add(oldest);
        }
        return evicted;
    }

    /// <summary>Forgets these pages at once, as let go; the list given back is theirs.</summary>
    public IReadOnlyList<AtlasPage> Forget(IReadOnlyList<AtlasPage> pages)
    {
        foreach (var page in pages)
        {
            if (lastUse.Remove(page)) held -= Size(page);
            takenIn.Remove(page);
        }
        return pages;
    }

    private AtlasPage? OldestThatMayGo(long frame, bool isOver, bool isSceneComing)
    {
        AtlasPage? oldest = null;
        foreach (var (page, used) in lastUse)
        {
            var mayGo = isSceneComing && IsHidden(page, used, frame) || isOver && (used < frame - keepFrames || IsLeftBehind(page, used, frame));
            if (mayGo && (oldest is null || used < lastUse[oldest])) oldest = page;
        }
        return oldest;
    }

    /// <summary>
    /// Neither asked for by the new scene as it was built nor drawn since, once it has drawn its first frame: its HUD's
    /// sprites were looked up long before, and the page they share is drawn by the loading screen until the last moment.
    /// </summary>
    private bool IsLeftBehind(AtlasPage page, long used, long frame) =>
        frame > sceneBegan + 1 && used <= sceneBegan && lastAsked.GetValueOrDefault(page, long.MinValue) < sceneBegan;

    /// <summary>
    /// Neither drawn, taken in nor asked for in the last half second. The scene under the loading screen runs on and looks up
    /// its sprites, and a page let go as soon as it came in was read again at the next look-up, frame after frame.
    /// </summary>
    private bool IsHidden(AtlasPage page, long used, long frame) =>
        Math.Max(used, Math.Max(takenIn.GetValueOrDefault(page, long.MinValue), lastAsked.GetValueOrDefault(page, long.MinValue)))
        < frame - HiddenFrames;

    private static long Size(AtlasPage page) => (long)page.Width * page.Height;
}
