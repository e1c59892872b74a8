using Quellmark.Desktop.Graphics;
using Quellmark.Engine.Resources;

namespace Quellmark.Desktop.Tests.Graphics;

/// <summary>How pages come and go around a change of scene, and what a page that cannot be read leaves behind.</summary>
public sealed class PageTurnoverTests
{
    private static readonly AtlasPage Backdrop = new("backdrop", 10, 10), Enemies = new("enemies", 10, 10);

    /// <summary>
    /// A scene asks for its pages as it is built, most of them before they are held; one that comes in afterwards was asked
    /// for, so it is not what the last scene left behind, and stays at least for the frame it came in.
    /// </summary>
    [Fact]
    public void A_page_the_new_scene_asked_for_before_it_was_held_is_not_left_behind()
    {
        var budget = new PageBudget(pixels: 150, keepFrames: 600);
        budget.Use(Backdrop, frame: 1000);
        budget.Ask(Enemies, frame: 1000);
        budget.BeginScene(frame: 1000);
        budget.Use(Backdrop, frame: 1001);

        budget.Hold(Enemies, frame: 1005);
        Assert.Empty(budget.Evict(frame: 1005));
    }

    /// <summary>
    /// Behind the loading screen the scene underneath runs on and looks up its sprites; a page that comes in for it then is
    /// let go in the very frame it arrived, undrawn, and the next look-up reads it again, over and over.
    /// </summary>
    [Fact]
    public void A_page_taken_in_while_a_scene_waits_is_not_let_go_in_the_frame_it_came_in()
    {
        var budget = new PageBudget(pixels: 1000, keepFrames: 600);
        budget.Use(Backdrop, frame: 100);

        budget.Hold(Enemies, frame: 100);
        Assert.Empty(budget.Evict(frame: 100, isSceneComing: true));
    }

    /// <summary>
    /// A page whose file cannot be read fails the frame that takes it in. Taken in again, it must not give back the
    /// background's turn a second time, or two pages are read side by side from then on.
    /// </summary>
    [Fact]
    public void A_page_that_cannot_be_read_gives_back_the_turn_once()
    {
        var turn = new SemaphoreSlim(1);
        var load = new PageLoad(new AtlasPage("art/no-such-page.png", 4, 4), false,
            (_, _) => throw new InvalidOperationException("nothing was read, so nothing is uploaded"));
        load.ReadInBackground(turn);

        var faults = 0;
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (faults < 3 && DateTime.UtcNow < deadline)
        {
            var texels = 1 << 20;
            try
            {
                Assert.Null(load.TakeIn(ref texels));
                Thread.Sleep(1);
            }
            catch (ContentException)
            {
                faults++;
            }
        }

        Assert.True(faults > 0, "the fault never reached the frame");
        Assert.Equal(1, turn.CurrentCount);
    }

    /// <summary>A large page fills the queue and its reader waits on the frames; abandoned, it must stop and give the turn back.</summary>
    [Fact]
    public async Task A_page_abandoned_on_its_way_stops_being_read_and_gives_back_the_turn()
    {
        var turn = new SemaphoreSlim(1);
        var page = Sprites.All.Select(sprite => sprite.Page).MaxBy(page => page.Width * page.Height)!;
        var load = new PageLoad(page, false, (_, _) => throw new InvalidOperationException("nothing is uploaded"));
        load.ReadInBackground(turn);
        SpinWait.SpinUntil(() => turn.CurrentCount == 0, TimeSpan.FromSeconds(5));

        var abandoning = Task.Run(load.Abandon);
        Assert.Same(abandoning, await Task.WhenAny(abandoning, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.Equal(1, turn.CurrentCount);
    }
}
