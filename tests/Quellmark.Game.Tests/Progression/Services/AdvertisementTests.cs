/*
 * Checks when a rewarded advertisement reports completion, by collecting each callback's answer in
 * results and comparing the whole list, so that an extra report fails as surely as a missing one.
 */
namespace Quellmark.Game.Tests.Progression;

public sealed class AdvertisementTests : ProfileTest
{
    private readonly List<bool> results = [];

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void ARewardedCardCompletesOnlyAfterItsCountDownWhichAPausedGameDoesNotStop(float watched, bool isCompleted)
    {
        // Stops game time, so the countdown must run on another clock.
        Time.Scale = 0;
        Advertisements.ShowRewardedVideo((completed, _) => results.Add(completed));
        RunFor(watched);
        Assert.Empty(results);

        AdvertisementCard.Instance.Close();
        // Closing again must not report again: the list may hold one answer.
        AdvertisementCard.Instance.Close();

        Assert.Equal([isCompleted], results);
    }

    [Fact]
    public void OnceRemovedNoneIsShownAndARewardedOneCompletesAtOnce()
    {
        Advertisements.Remove();
        Start();

        Advertisements.ShowInterstitial(_ => Assert.Fail("Nothing was shown, so nothing can close."));
        Advertisements.ShowRewardedVideo((completed, _) => results.Add(completed));

        Assert.Equal([true], results);
        Assert.False(AdvertisementCard.Instance.IsShowing);
    }
}
