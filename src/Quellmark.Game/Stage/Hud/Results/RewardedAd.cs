namespace Quellmark.Game.Stage;

/// <summary>A button that offers something for watching an advertisement.</summary>
public static class RewardedAd
{
    /// <summary>The button stays off unless the advertisement is shown and then closed early.</summary>
    public static void Watch(Button button, Action<bool, string> result)
    {
        SoundManager.Instance.PlaySfxClick();
        button.Interactable = false;
        if (Advertisements.IsRewardedVideoAvailable)
        {
            Advertisements.ShowRewardedVideo(result);
        }
        else
        {
            Popup.Instance.Show("Ads Not Available.", "ALERT");
        }
    }

    /// <summary>Takes note of the result, and tells whether the reward was earned.</summary>
    public static bool IsEarned(Button button, bool completed, string advertiser)
    {
        Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
        button.Interactable = !completed;
        return completed;
    }
}
