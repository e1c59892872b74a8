/*
 * Builds the two offer dialogs, both hidden at first, and wires their GET buttons to the granting
 * methods of ShopIAP. Starter makes one fixed dialog, while Special makes a display and a button
 * for each of its packs in advance and files them by offer type in the controller and its picture,
 * so that one can be shown without building anything. Both draw a pack through Display, which
 * reads the pack's reward file.
 */
namespace Quellmark.Game.Menus;

/// <summary>
/// What the starter pack and the special offer look like: the pack's gun over its open case, and all that comes with it.
/// </summary>
internal static class OfferLayout
{
    /// <summary>
    /// Shared by the showcase and the countdown's box, so the two line up.
    /// </summary>
    private const float Width = 640;

    public static Widget Starter(ShopIAP shop, Action close) => Kit.Dialog("STARTER PACK",
        Display(RewardPack.Starter, "A HEAD START", Tone.Teal),
        Get(shop.ProcessBuyStarterPack)).Toned(Tone.Gold).Closable(close).Hidden();

    /// <summary>
    /// Each row must pair a type with its own grant: the display comes from the type's pack, but
    /// the button pays whatever the row's action grants.
    /// </summary>
    public static Widget Special(ShopIAP shop, SpecialOfferController offer)
    {
        (SpecialOffer Type, string Name, Tone Tone, Action Grant)[] packs =
        [
            (SpecialOffer.LetThereBeFire, "LET THERE BE FIRE", Tone.Orange, shop.ProcessBuyLetThereBeFire),
            (SpecialOffer.EveryBodyFavorite, "CROWD PLEASER", Tone.Teal, shop.ProcessBuyEverybodyFavorite),
            (SpecialOffer.DragonBreath, "DRAGON BREATH", Tone.Red, shop.ProcessBuyDragonBreath),
            (SpecialOffer.SnippingForDummies, "SNIPING MADE EASY", Tone.Green, shop.ProcessBuySnippingForDummies),
            (SpecialOffer.TaserLaser, "TASER LASER", Tone.Violet, shop.ProcessBuyTaserLaser),
            (SpecialOffer.ShockingSale, "SHOCKING SALE", Tone.Blue, shop.ProcessBuyShockingSale),
            (SpecialOffer.UpgradeEnthusiast, "UPGRADE FUND", Tone.Gold, shop.ProcessBuyUpgradeEnthusiast),
        ];
        // Made before the dialog because the Select below fills its skins while the column is
        // being built.
        var picture = offer.packGun = new SpecialOfferPicture();
        return offer.popupSpecialOffer = Kit.Dialog("SPECIAL OFFER",
            Kit.Column(0, packs.Select(it => picture.skins[it.Type] = Display(it.Type.Pack(), it.Name, it.Tone).Hidden()))
                .Having(picture),
            Kit.Box(Width, 68, offer.textCountDown = Kit.Label().At(Anchor.Left))
                .With(packs.Select(it => offer.btnBuyPack[it.Type] = Get(it.Grant).Hidden())))
            .Toned(Tone.Violet).Closable(() => offer.Show(false)).Hidden();
    }

    /// <summary>
    /// Enter is bound to the button as well, so a dialog can be accepted from the keyboard.
    /// </summary>
    private static KitButton Get(Action grant) => Kit.PrimaryButton("GET", grant).Wide(320).Keyed(Key.Enter);

    private static Stack Display(RewardPack pack, string name, Tone tone)
    {
        // The first reward alone decides the picture, so a pack's gun must head its file, and the
        // file needs at least one reward. If the first is no gun, the hoard picture is used and
        // the gun's name stays blank.
        var gun = pack.ReadRewards()[0].type.GunId() is { } id ? GameData.staticGunData.GetData(id) : null;
        var prize = gun is null ? ShopLayout.Picture("hoard") : Kit.Icon(GameResourcesUtils.GetGunImage(gun.id));
        return Kit.Column(14,
            ShopLayout.Showcase(tone, 820,
                Kit.Picture("shop/packs/case").At(Anchor.Bottom, 0, -6),
                prize.Sized(330, 150).At(Anchor.Center, 10, -18).Turned(8).Bobbing(0, 6, 2.2f),
                Kit.Title(name, 32).At(20, 12),
                Kit.Tag("ONCE ONLY", Tone.Red).At(Anchor.TopRight, -16, 18),
                Kit.Label(gun?.gunName ?? "", 20, Theme.PaleGold).At(22, 54)).Sized(Width, 300),
            ShopLayout.Contents(pack, 92));
    }
}
