using Quellmark.Engine.Services;

namespace Quellmark.Game.Tests;

/// <summary>A device that never has a video to show.</summary>
internal sealed class NoAdvertisements : IAdvertisements
{
    public bool IsRewardedVideoAvailable => false;

    public void ShowInterstitial(Action<string>? closed) { }

    public void ShowRewardedVideo(Action<bool, string> result) => Assert.Fail("There is no video.");
}
