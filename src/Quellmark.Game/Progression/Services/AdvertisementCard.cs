namespace Quellmark.Game.Progression;

/// <summary>
/// The game's own advertisements, which need no network: a card about one of its weapons. An interstitial closes with a
/// click; a rewarded one counts down first, and is not completed if it is closed early.
/// </summary>
public sealed class AdvertisementCard : Singleton<AdvertisementCard>, IAdvertisements
{
    public const string Advertiser = "Quellmark";
    public const int RewardedSeconds = 5;

    private Action<bool>? whenClosed;
    private Routine? countDown;

    /// <summary>Raised when the card opens, counts down or closes.</summary>
    public event Action? Changed;

    public bool IsShowing => whenClosed is not null;

    public bool IsRewarded { get; private set; }

    public int SecondsLeft { get; private set; }

    public bool IsRewardedVideoAvailable => true;

    public void ShowInterstitial(Action<string>? closed) => Open(isRewarded: false, _ => closed?.Invoke(Advertiser));

    public void ShowRewardedVideo(Action<bool, string> result) =>
        Open(isRewarded: true, completed => result(completed, Advertiser));

    public void Close()
    {
        if (whenClosed is not { } callback)
        {
            return;
        }

        whenClosed = null;
        countDown?.Stop();
        Changed?.Invoke();
        callback(SecondsLeft == 0);
    }

    protected override void OnCreated()
    {
        if (KeepSingleCopy())
        {
            Changed += new AdvertisementCardLayout(this).Refresh;
        }
    }

    private void Open(bool isRewarded, Action<bool> callback)
    {
        // Whoever waits on a card that is replaced still gets an answer.
        Close();
        (whenClosed, IsRewarded, SecondsLeft) = (callback, isRewarded, isRewarded ? RewardedSeconds : 0);
        Changed?.Invoke();
        countDown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.UnscaledSeconds(1);
            SecondsLeft--;
            Changed?.Invoke();
        }
    }
}
