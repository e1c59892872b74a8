namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Which atlas pages to let go: those unseen for longest, while the pages held are over the budget. A page drawn within the
/// last ten seconds stays whatever the budget: the loading screen's pause and a stage's quiet moments come back to the pages
/// they had, and one that has to be decoded again stops the game for up to a quarter of a second. A stage holds more than the
/// budget, and with three seconds its soldiers' and effects' pages were still decoded again in play.
/// </summary>
internal sealed class PageBudget(long pixels = PageBudget.DefaultPixels, long keepFrames = PageBudget.DefaultKeepFrames)
{
    public const long DefaultPixels = 16 << 20;
    /// <summary>Ten seconds at sixty frames a second.</summary>
    public const long DefaultKeepFrames = 600;

    private readonly Dictionary<AtlasPage, long> lastUse = [];
    private readonly List<AtlasPage> evicted = [];
    private long held;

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
        if (!lastUse.ContainsKey(page)) Use(page, frame - keepFrames);
    }

    /// <summary>Forgets the pages that should be let go at this frame, and names them; the list is reused.</summary>
    public IReadOnlyList<AtlasPage> Evict(long frame)
    {
        evicted.Clear();
        while (held > pixels && Oldest() is { } oldest && lastUse[oldest] < frame - keepFrames)
        {
            lastUse.Remove(oldest);
            held -= Size(oldest);
            evicted.Add(oldest);
        }
        return evicted;
    }

    private AtlasPage? Oldest()
    {
        AtlasPage? oldest = null;
        foreach (var (page, frame) in lastUse)
        {
            if (oldest is null || frame < lastUse[oldest]) oldest = page;
        }
        return oldest;
    }

    private static long Size(AtlasPage page) => (long)page.Width * page.Height;
}
