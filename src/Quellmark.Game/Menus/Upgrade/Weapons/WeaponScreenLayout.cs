/*
 * Builds the widget tree of the weapon screen and wires it to its controller. Build creates the
 * UpgradeWeaponController first, then lays out the tabs, list, range, stat rows and prices around
 * it. Widgets are stored in the controller's fields by assignments inside the layout expressions,
 * so building the tree is also what fills those fields. Clicks go the other way, through handlers
 * bound to the controller, its tabs, the menu or a cell. List cells are not built with the rest:
 * Cell is handed over as the factory of a template.
 */
using static Quellmark.Game.Menus.UpgradeKit;

namespace Quellmark.Game.Menus;

/// <summary>The weapon screen: the list on the left; on the right the range, over the selected weapon's numbers and prices.</summary>
internal static class WeaponScreenLayout
{
    /// <summary>
    /// The blocks stand 12 units apart: 502 to 514 across, 440 to 452 down, and the stats panel
    /// ends at PricesLeft - 12 = 988. Move neighbouring edges together to keep the gaps.
    /// </summary>
    private const float ListRight = 502, RangeLeft = 514, RangeBottom = 440, StatsTop = 452, PricesLeft = 1000;
    private const float ButtonHeight = 54, RangeInset = 14;
    private const int Levels = 10;

    /// <summary>
    /// Besides returning the tree, this sets menu.upgradeWeapon, so a second call would point the
    /// menu at a new controller.
    /// </summary>
    public static Widget Build(MainMenu menu)
    {
        // The controller has to exist before the layout below, which reads its tabs and stat rows
        // and binds its methods as handlers. It must bring at least four tabs of its own, as
        // indexes 0 to 3 are used.
        var screen = menu.upgradeWeapon = new UpgradeWeaponController(menu)
        {
            cellViewUpgradeWeapon = new Template<CellViewWeapon>(Cell),
            statRows = [new(), new(), new(), new()],
        };
        // The tabs end at 142 and the list panel begins at 138, so they overlap by 4 units;
        // shifting only one of them changes that join.
        return Kit.Group(
            Kit.Group(
                Kit.Row(2,
                    Tab(screen.tabs[0], "RIFLE", Icons.Fire), Tab(screen.tabs[1], "SPECIAL", Icons.Rocket),
                    Tab(screen.tabs[2], "GRENADE", Icons.Grenade), Tab(screen.tabs[3], "MELEE", Icons.Knife))
                    .Between(Left + 8, 90, ListRight - 8, 142),
                Kit.Panel().Between(Left, 138, ListRight, Bottom)
                    .With(Kit.Scrolling(screen.scroller = new ListView()).Fill(Kit.FrameWidth))).SlidingIn(-80, 0),
            Range(screen, menu).Between(RangeLeft, Top - 6, Right, RangeBottom),
            Kit.Panel().Between(RangeLeft, StatsTop, PricesLeft - 12, Bottom)
                .With(Kit.Column(3, screen.statRows).FillWidth(20)).SlidingIn(0, 60, 0.05f),
            Prices(screen).Between(PricesLeft, StatsTop, Right, Bottom).SlidingIn(80, 0, 0.1f)).Having(screen);
    }

    /// <summary>
    /// Fills in the button and badge of a tab that the controller already owns, and returns the
    /// button for the row.
    /// </summary>
    private static Tab Tab(UpgradeTab tab, string name, Sprite icon)
    {
        tab.button = Kit.Tab(name, tab.OnClick, icon).FillWidth().Having(tab).With(tab.notification = Kit.Badge());
        // The content is reached through the stored button, so this has to follow the assignment
        // above.
        tab.button.Content.Gap = 3;
        return tab.button;
    }

    /// <summary>
    /// Runs when the template calls it, not during Build. Each call makes a separate cell with its
    /// own widgets, and returns the cell, not the group around it.
    /// </summary>
    private static CellViewWeapon Cell()
    {
        // Created ahead of its widgets because the tile's click handler is bound to this very
        // instance.
        var cell = new CellViewWeapon();
        // The texts start at 226 or 227 to clear the picture well, which begins at 9 and is 208
        // wide, so ends at 217.
        Kit.Group(cell.bg = Kit.Tile(cell.SelectWeaponCellView).Fill(7, 7, 3, 3).With(
            cell.well = Kit.Well().Wide(208).FillHeight(9).At(Anchor.Left, 9).With(
                cell.imageWeapon = new Image(),
                cell.padlock = Kit.Icon(Icons.Lock, 36).At(Anchor.BottomRight, -4, -5),
                cell.effectUpgrade = new UpgradeEffect(90)),
            cell.weaponName = Kit.Label(size: 26).AlignLeft().Sized(192, 34).At(226, 14),
            cell.textLevel = Kit.Label(size: 16).At(227, 50),
            cell.levelStars = Kit.Pips(Levels, size: 21).At(226, 79),
            cell.labelSelected = Kit.Selection(),
            cell.labelEquipped = Kit.Tag("EQUIPPED", Tone.Green).At(0, 0),
            cell.labelNew = Kit.Badge("NEW").At(Anchor.TopRight, -10, 46))).Having(cell);
        return cell;
    }

    /// <summary>
    /// The height given to the preview stage repeats the box that Build gives this group: from Top
    /// - 6 to RangeBottom, less RangeInset at both ends, which makes 418 - Top. Change the box in
    /// Build and this sum together. The bottom row creates two supply boxes and three hints, and
    /// hides none of them here.
    /// </summary>
    private static Widget Range(UpgradeWeaponController screen, MainMenu menu) => Kit.Group(
        PreviewStage.Build(out screen.zarvoPreview, out screen.dummyPreview, RangeBottom - Top + 6 - 2 * RangeInset)
            .Fill(RangeInset).Clipped(),
        Kit.Frame(),
        Kit.Ribbon().At(Anchor.Top, 0, -10).Set(ribbon => screen.textWeaponName = ribbon.Label),
        Kit.Row(8,
            screen.ammoBox = Supply(Icons.Fire, out screen.remainingAmmo,
                screen.priceBuyFullAmmo = Kit.PriceButton("REFILL", Icons.Coin, screen.BuyFullAmmo, height: 46)),
            screen.grenadeBox = Supply(Icons.Grenade, out screen.quantityGrenade,
                screen.btnBuyGrenade = Kit.PriceButton("BUY ONE", Icons.Coin, screen.BuyGrenade, height: 46)),
            screen.btnGetFromDailyGift = Hint("IN THE DAILY GIFT", Icons.Calendar, menu.ShowDailyGift),
            screen.btnBuyByBigSalePacks = Hint("IN THE SHOP'S PACKS", Icons.Shop, screen.ShowPackOfWeapon),
            screen.btnBuyByStarterPack = Hint("IN THE STARTER PACK", Icons.Gift, () => menu.ShowStarterPack(true)))
            .At(Anchor.Bottom, 0, 8));

    /// <summary>
    /// The amount label is created inside the row and handed back through the out parameter, while
    /// the buy button comes ready made, already stored by the caller.
    /// </summary>
    private static Image Supply(Sprite icon, out Text count, PriceButton buy) =>
        Kit.Plate().Around(Kit.Row(8, Kit.Icon(icon, 32), count = Kit.Label(), buy), new Margins(14, 5, 6, 4));

    private static KitButton Hint(string words, Sprite icon, Action open) => Kit.Button(words, Tone.Violet, open, icon, 48);

    /// <summary>
    /// Widgets for different states of a weapon are all created in one column. UPGRADE and the
    /// maximum-level label are both 102 high, EQUIP and EQUIPPED both 66, so one can take the
    /// other's place without moving the rest. The three unlock buttons bear the same word, and only
    /// their names and icons tell them apart.
    /// </summary>
    private static Stack Prices(UpgradeWeaponController screen) => Kit.Column(6,
        Kit.Plate().FillWidth().Tall(76).With(
            Kit.Hazard(9).FillWidth(9).At(Anchor.Top, 0, 2),
            Kit.Glow(Theme.Gold.WithAlpha(0.45f), 84).At(Anchor.Left, 4, 3).With(Kit.Icon(Icons.Star, 52).Pulsing(period: 2)),
            Kit.Caption("BATTLE POWER", 14).At(90, 14),
            screen.textBattlePower = Kit.Number(size: 35).At(86, 28)),
        screen.labelLocked = Notice("LOCKED", Icons.Lock, Theme.Muted).Fill(),
        screen.priceBuyByCoin = Unlock(Icons.Coin, screen.UnlockWeaponByCoin).Named("Unlock by coin"),
        screen.priceBuyByGem = Unlock(Icons.Gem, screen.UnlockWeaponByGem).Named("Unlock by gem"),
        screen.priceBuyByMedal = Unlock(Icons.Medal, screen.UnlockWeaponByMedal).Named("Unlock by medal"),
        screen.priceUpgrade = Kit.PriceButton("UPGRADE", Icons.Coin, screen.UpgradeWeapon, height: 102).FillWidth(),
        screen.labelMaxLevel = MaxLevel().Tall(102),
        screen.btnEquip = Kit.Button("EQUIP", Tone.Blue, screen.EquipWeapon, height: 66).FillWidth(),
        screen.labelEquipped = Notice("EQUIPPED", Icons.Tick, Theme.Green).Tall(66));

    private static PriceButton Unlock(Sprite currency, Action buy) =>
        Kit.PriceButton("UNLOCK", currency, buy, height: ButtonHeight).FillWidth();
}
