namespace Quellmark.Engine.Services;

/// <summary>Shows advertisements. Each callback is called once, on the main thread, with the advertiser's name.</summary>
public interface IAdvertisements
{
    bool IsRewardedVideoAvailable { get; }

    void ShowInterstitial(Action<string>? closed);

    /// <summary>The result also says whether the player watched to the end.</summary>
    void ShowRewardedVideo(Action<bool, string> result);
}
