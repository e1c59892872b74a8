/*
 * Pins down which pages PageBudget lets go and in which order, with plain frame numbers for time.
 * Use marks a page as drawn, Hold as taken in and Ask as wanted, and Evict returns the pages to
 * drop and no longer counts them. Every page here is 100 pixels, so a budget of 150 has room for
 * one.
 */
using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests.Graphics;

public sealed class PageBudgetTests
{
    private static readonly AtlasPage Title = new("title", 10, 10), Menu = new("menu", 10, 10), Stage = new("stage", 10, 10);

    [Fact]
    public void OverTheBudgetTheLongestUnseenGoUntilTheRestFit()
    {
        var budget = new PageBudget(pixels: 150, keepFrames: 10);
        budget.Use(Title, frame: 1);
        budget.Use(Menu, frame: 2);
        budget.Use(Stage, frame: 30);

        // The 300 pixels drop to 200 without Title and to 100 without Menu, which fits.
        Assert.Equal([Title, Menu], budget.Evict(frame: 30));
        Assert.Empty(budget.Evict(frame: 100));
    }

    [Fact]
    public void APageSeenLatelyStaysWhateverTheBudget()
    {
        var budget = new PageBudget(pixels: 0, keepFrames: 10);
        budget.Use(Title, frame: 1);
        budget.Use(Menu, frame: 5);

        // Title was seen 10 frames ago, which still counts as lately; 11 frames is too long, as
        // for Menu at frame 16.
        Assert.Empty(budget.Evict(frame: 11));
        budget.Use(Title, frame: 12);
        Assert.Equal([Menu], budget.Evict(frame: 16));
        Assert.Equal([Title], budget.Evict(frame: 23));
    }

    [Fact]
    public void APageTakenInButNotYetDrawnIsTheFirstToGo()
    {
        var budget = new PageBudget(pixels: 150, keepFrames: 10);
        budget.Use(Title, frame: 1);
        budget.Hold(Menu, frame: 9);
        budget.Use(Stage, frame: 9);

        // The 200 pixels left are still over the budget, but Title was drawn only 9 frames ago and
        // stays.
        Assert.Equal([Menu], budget.Evict(frame: 10));
        budget.Hold(Menu, frame: 12);
        budget.Use(Menu, frame: 12);
        Assert.Equal([Title], budget.Evict(frame: 12));
    }

    /// <summary>A scene asks for most of its pages as it is built, before they are held: one that comes in later is its own.</summary>
    [Fact]
    public void AfterANewScenesFirstFrameWhatTheLastDrewGoesUnlessTheNewOneAskedForItOrDrewIt()
    {
        var budget = new PageBudget(pixels: 150, keepFrames: 600);
        AtlasPage shop = new("shop", 10, 10);
        budget.Use(shop, frame: 90);
        budget.Use(Title, frame: 99);
        budget.Ask(Title, frame: 99);
        budget.Use(Menu, frame: 100);
        budget.Ask(Menu, frame: 100);
        budget.BeginScene(frame: 100);
        budget.Use(Stage, frame: 101);

        Assert.Empty(budget.Evict(frame: 101));
        // Title was asked for at 99, before the scene began at 100, so that does not save it;
        // Menu, asked for at 100, stays.
        Assert.Equal([shop, Title], budget.Evict(frame: 102));
        AtlasPage boss = new("boss", 10, 10);
        budget.Ask(boss, frame: 200);
        budget.BeginScene(frame: 200);
        Assert.Empty(budget.Evict(frame: 201));
        budget.Hold(boss, frame: 202);
        // The boss page is held and not yet drawn, but having been asked for at 200 keeps it.
        Assert.Equal([Menu, Stage], budget.Evict(frame: 202));
    }

    /// <summary>
    /// Behind the loading screen the scene underneath runs on and looks up its sprites, so a page just taken in for it stays, or
    /// the next look-up would read it again.
    /// </summary>
    [Fact]
    public void WhileASceneWaitsToTakeOverAPageHiddenForHalfASecondGoesWhateverTheBudget()
    {
        var budget = new PageBudget(pixels: 1000, keepFrames: 600);
        budget.Use(Menu, frame: 10);
        budget.Use(Title, frame: 20);
        budget.Hold(Stage, frame: 45);

        Assert.Empty(budget.Evict(frame: 45));
        Assert.Equal([Menu], budget.Evict(frame: 45, isSceneComing: true));
        // Title has now been hidden for 30 frames and still stays; Menu went after 35.
        Assert.Empty(budget.Evict(frame: 50, isSceneComing: true));
    }
}
