using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The packs that can be a special offer.</summary>
public enum SpecialOffer
{
    LetThereBeFire, EveryBodyFavorite, DragonBreath, SnippingForDummies, TaserLaser, ShockingSale, UpgradeEnthusiast,
}

/// <summary>The pack that each special offer grants, and which of them gives a gun.</summary>
public static class SpecialOffers
{
    public static RewardPack Pack(this SpecialOffer offer) => offer switch
    {
        SpecialOffer.LetThereBeFire => RewardPack.LetThereBeFire,
        SpecialOffer.EveryBodyFavorite => RewardPack.EverybodyFavorite,
        SpecialOffer.DragonBreath => RewardPack.DragonBreath,
        SpecialOffer.SnippingForDummies => RewardPack.SnippingForDummies,
        SpecialOffer.TaserLaser => RewardPack.TaserLaser,
        SpecialOffer.ShockingSale => RewardPack.ShockingSale,
        _ => RewardPack.UpgradeEnthusiast,
    };

    /// <summary>The pack that gives a gun and can still be taken, if there is one.</summary>
    public static SpecialOffer? HolderOf(int gunId)
    {
        foreach (var offer in Enum.GetValues<SpecialOffer>())
        {
            if (offer.Pack() is { IsTaken: false } pack && pack.ReadRewards().Exists(reward => reward.type.GunId() == gunId))
            {
                return offer;
            }
        }

        return null;
    }
}

/// <summary>
/// Once the starter pack is taken, offers the first gun pack that would still be new to the player. It lives on the offer's
/// button and decides once for each visit to the menu.
/// </summary>
public sealed class SpecialOfferController : Component
{
    private static readonly (SpecialOffer Type, int Gun)[] Offers =
    [
        (SpecialOffer.DragonBreath, GUN_ID_SCAR_H),
        (SpecialOffer.SnippingForDummies, GUN_ID_SNIPER_RIFLE),
        (SpecialOffer.TaserLaser, GUN_ID_LASER),
    ];

    /// <summary>Each pack's button in the popup, all hidden at first.</summary>
    public readonly Dictionary<SpecialOffer, Widget> btnBuyPack = [];

    public Widget popupSpecialOffer = null!;
    public Text textCountDown = null!;
    public SpecialOfferPicture packGun = null!;

    /// <summary>The pack in the popup: the offer's own, or one that the weapon screen led to.</summary>
    private SpecialOffer shownPack;

    public bool isShowPack { get; private set; } = true;

    public void Check()
    {
        var index = Array.FindIndex(Offers, offer => !offer.Type.Pack().IsTaken && !GameData.playerGuns.ContainsKey(offer.Gun));
        Object.Shown = isShowPack = RewardPack.Starter.IsTaken && index >= 0;
        if (isShowPack) packGun.type = Offers[index].Type;
    }

    public void Show(bool isShow)
    {
        if (isShow) ShowPack(packGun.type);
        else popupSpecialOffer.Shown = false;
    }

    /// <summary>Opens the popup on any pack, such as the one that holds a gun that the weapon screen shows.</summary>
    public void ShowPack(SpecialOffer pack)
    {
        shownPack = pack;
        packGun.SetSkin(pack);
        foreach (var (type, button) in btnBuyPack) button.Shown = type == pack;
        popupSpecialOffer.Shown = true;
        SoundManager.Instance.PlaySfx(SOUND_SFX_SHOW_DIALOG);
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
        // The offer is withdrawn once its own pack is taken; another pack taken from the popup only closes it.
        this.RegisterListener(EventID.BuySpecialOffer, () =>
        {
            if (shownPack == packGun.type) Hide();
            else Show(false);
        });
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

    /// <summary>The offer's own pack.</summary>
    public SpecialOffer type;

    public void SetSkin(SpecialOffer offer)
    {
        if (!skins.ContainsKey(offer)) return;
        foreach (var (pack, skin) in skins) skin.Shown = pack == offer;
    }

    public void SetSkin(DayOfWeek day) => SetSkin(FromSunday[(int)day]);
}
