using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The packs that can be a special offer.</summary>
public enum SpecialOffer
{
    LetThereBeFire, EveryBodyFavorite, DragonBreath, SnippingForDummies, TaserLaser, ShockingSale, UpgradeEnthusiast,
}

/// <summary>
/// Once the starter pack is taken, offers the first gun pack that would still be new to the player. It lives on the offer's
/// button and decides once for each visit to the menu.
/// </summary>
public sealed class SpecialOfferController : Component
{
    private static readonly (SpecialOffer Type, RewardPack Pack, int Gun)[] Offers =
    [
        (SpecialOffer.DragonBreath, RewardPack.DragonBreath, GUN_ID_SCAR_H),
        (SpecialOffer.SnippingForDummies, RewardPack.SnippingForDummies, GUN_ID_SNIPER_RIFLE),
        (SpecialOffer.TaserLaser, RewardPack.TaserLaser, GUN_ID_LASER),
    ];

    /// <summary>Each pack's button in the popup, all hidden at first.</summary>
    public readonly Dictionary<SpecialOffer, Widget> btnBuyPack = [];

    public Widget popupSpecialOffer = null!;
    public Text textCountDown = null!;
    public SpecialOfferPicture packGun = null!;

    public bool isShowPack { get; private set; } = true;

    public void Check()
    {
        var index = Array.FindIndex(Offers, offer => !offer.Pack.IsTaken && !GameData.playerGuns.ContainsKey(offer.Gun));
        Object.Shown = isShowPack = RewardPack.Starter.IsTaken && index >= 0;
        if (!isShowPack) return;
        packGun.type = Offers[index].Type;
        btnBuyPack[packGun.type].Shown = true;
    }

    public void Show(bool isShow)
    {
        popupSpecialOffer.Shown = isShow;
        packGun.Show();
        if (isShow) SoundManager.Instance.PlaySfx(SOUND_SFX_SHOW_DIALOG);
    }

    public void Hide()
    {
        Show(false);
        Object.Shown = false;
    }

    /// <summary>For an offer that ends with the day: shows the time left, and then withdraws it.</summary>
    public IEnumerable<Wait> CountDown()
    {
        var now = Runtime.Host.Clock.GetLocalNow().DateTime;
        for (var left = (int)(now.Date.AddDays(1).AddSeconds(-1) - now).TotalSeconds; left > 0; left--)
        {
            textCountDown.Value = $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
            yield return Wait.Seconds(1);
        }

        textCountDown.Value = "";
        Hide();
    }

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.BuySpecialOffer, Hide);
        Check();
    }
}

/// <summary>The picture in the offer's popup, which wears the look of one pack.</summary>
public sealed class SpecialOfferPicture : Component
{
    private static readonly SpecialOffer[] FromSunday =
    [
        SpecialOffer.UpgradeEnthusiast, SpecialOffer.EveryBodyFavorite, SpecialOffer.DragonBreath, SpecialOffer.LetThereBeFire,
        SpecialOffer.SnippingForDummies, SpecialOffer.TaserLaser, SpecialOffer.ShockingSale,
    ];

    public readonly Dictionary<SpecialOffer, Widget> skins = [];

    public SpecialOffer type;

    private bool isSetSkinDone;

    public void Show()
    {
        if (!isSetSkinDone) SetSkin(type);
        isSetSkinDone = true;
    }

    public void SetSkin(SpecialOffer offer)
    {
        if (!skins.ContainsKey(offer)) return;
        foreach (var (pack, skin) in skins) skin.Shown = pack == offer;
    }

    public void SetSkin(DayOfWeek day) => SetSkin(FromSunday[(int)day]);
}
