using Quellmark.Desktop.Graphics;
using Quellmark.Engine.Resources;

namespace Quellmark.Desktop.Tests.Graphics;

/// <summary>What a page's load leaves behind when it fails or is no longer wanted.</summary>
public sealed class PageLoadTests
{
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
