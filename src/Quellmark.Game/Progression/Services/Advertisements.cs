namespace Quellmark.Game.Progression;

/// <summary>How the game asks for advertisements. Once the player has removed them, none is shown.</summary>
public static class Advertisements
{
    private const string RemovedKey = "RemoveAds";

    public static bool IsRewardedVideoAvailable => AreRemoved || Service.IsRewardedVideoAvailable;

    private static bool AreRemoved => Runtime.Store.GetInt(RemovedKey) != 0;

    private static IAdvertisements Service => Runtime.Services.Advertisements ?? AdvertisementCard.Instance;

    /// <summary>Makes the service ready, so that the first advertisement does not have to wait for it.</summary>
    public static void Initialize() => _ = Service;

    /// <summary>Stops all advertisements for good. The caller commits.</summary>
    public static void Remove() => Runtime.Store.SetInt(RemovedKey, 1);

    /// <summary>The callback hears the advertiser's name when one that was shown is closed.</summary>
    public static void ShowInterstitial(Action<string>? closed = null)
    {
        if (!AreRemoved)
        {
            Service.ShowInterstitial(closed);
        }
    }

    /// <summary>With advertisements removed this completes at once, so that their rewards can still be had.</summary>
    public static void ShowRewardedVideo(Action<bool, string> result)
    {
        if (AreRemoved)
        {
            result(true, AdvertisementCard.Advertiser);
        }
        else
        {
            Service.ShowRewardedVideo(result);
        }
    }
}

/// <summary>Starts the advertisements from the boot scene.</summary>
public sealed class AdsInitializer : Component
{
    protected override void OnFirstFrame() => Advertisements.Initialize();
}
