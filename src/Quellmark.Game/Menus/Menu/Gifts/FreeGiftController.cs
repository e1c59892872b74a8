/*
 * Opens and closes the free-gift panel and passes a new day on to its cards and badges. Init must
 * wait until the cards have their widgets, since it draws them as it subscribes them.
 */
namespace Quellmark.Game.Menus;

/// <summary>The panel of the day's free gifts, each of which is paid for watching an advertisement.</summary>
public sealed class FreeGiftController : Component
{
    public Widget[] notifications = [];
    public CellViewFreeGift[] freeGifts = [];

    public void Init()
    {
        foreach (var cell in freeGifts) cell.Init();
        this.RegisterListener(EventID.NewDay, OnNewDay);
    }

    public void Open() => Show(true);

    public void Close() => Show(false);

    public void CheckNotification()
    {
        // A running pause leaves the badge up; it goes when the count reaches the number of gifts.
        var isAnyLeft = ProfileManager.userProfile.countViewAdsFreeCoin < GameData.staticFreeGiftData.Count;
        foreach (var badge in notifications) badge.Shown = isAnyLeft;
    }

    public void UpdateState() => Array.ForEach(freeGifts, cell => cell.UpdateState());

    public void OnNewDay()
    {
        UpdateState();
        CheckNotification();
    }

    private void Show(bool isShown)
    {
        Object.Shown = isShown;
        SoundManager.Instance.PlaySfxClick();
    }
}
