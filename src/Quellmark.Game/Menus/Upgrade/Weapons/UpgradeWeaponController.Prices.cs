/*
 * Decides which offers the selected weapon gets and carries out the purchases. UpdatePrices shows
 * the buttons and stores the prices of upgrades, ammunition and grenades, which the click handlers
 * later charge, so it must have run for the weapon on show before a click. A handler pays first
 * and stops if that fails, then changes the player's record. Finish then marks the cells, redraws
 * them and comes back to UpdatePrices, so that the next click meets the new price.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

// The price panel, and what its buttons do. A button is shown only where its purchase makes sense.
public sealed partial class UpgradeWeaponController
{
    /// <summary>At this share of a full load, or less, the count turns red.</summary>
    private const float LowAmmo = 0.1f;

    public PriceButton priceBuyByCoin = null!, priceBuyByGem = null!, priceBuyByMedal = null!;
    public PriceButton priceUpgrade = null!, priceBuyFullAmmo = null!, btnBuyGrenade = null!;
    public Button btnEquip = null!, btnGetFromDailyGift = null!, btnBuyByBigSalePacks = null!, btnBuyByStarterPack = null!;
    public Widget ammoBox = null!, grenadeBox = null!, labelLocked = null!, labelMaxLevel = null!, labelEquipped = null!;
    public Text remainingAmmo = null!, quantityGrenade = null!;

    /// <summary>
    /// Each holds the price last offered and is not reset when its button is hidden, so it belongs
    /// to the selected weapon only while that button is shown.
    /// </summary>
    private int requireCoinUpgrade, requireCoinBuyFullAmmo, requireCoinBuyPerGrenade;

    /// <summary>
    /// Reads the gun table by the selected id, so it has a meaning only while a gun is selected.
    /// </summary>
    private int FullLoad => GameData.staticGunData.GetBaseStats(selectingId, Selected.ShownLevel).Ammo;

    /// <summary>Only guns are sold for medals.</summary>
    private int MedalPrice => Rack is GunRack ? Selected.row.medalUnlock : 0;

    public void UnlockWeaponByCoin() => Unlock(Currency.Coin, Selected.row.coinUnlock);

    public void UnlockWeaponByGem() => Unlock(Currency.Gem, Selected.row.gemUnlock);

    public void UnlockWeaponByMedal() => Unlock(Currency.Medal, MedalPrice);

    public void UpgradeWeapon()
    {
        if (!Currency.Coin.TryPay(requireCoinUpgrade)) return;
        // The record must change before Finish, which copies the new level from it into the cell.
        Rack.IncreaseLevel(Selected);
        Finish(SOUND_SFX_UPGRADE_SUCCESS);
        // Comes after Finish, because until then Selected still has the old level and the lesson
        // would be told of the wrong step.
        if (Selected is { id: GUN_ID_UZI, level: 2 }) this.TellTutorial(EventID.SubStepUpgradeUziTolevel2);
        else if (Selected is { id: GUN_ID_UZI, level: 3 }) this.TellTutorial(EventID.SubStepUpgradeUziTolevel3);
    }

    /// <summary>Opens the pack that holds the gun on show.</summary>
    public void ShowPackOfWeapon()
    {
        if (SpecialOffers.HolderOf(selectingId) is { } pack) menu.specialOfferController.ShowPack(pack);
    }

    public void EquipWeapon()
    {
        Rack.Slot.Set(selectingId);
        Finish(SOUND_SFX_EQUIP_WEAPON);
    }

    public void BuyFullAmmo()
    {
        // Nothing to pay means nothing to buy, so the click is refused before it can count as a
        // purchase.
        if (requireCoinBuyFullAmmo == 0)
        {
            Currency.Refuse("gun has max ammo");
        }
        else if (Currency.Coin.TryPay(requireCoinBuyFullAmmo))
        {
            // Sets the full load instead of adding to it, since the price covered just the missing
            // rounds.
            GameData.playerGuns.SetGunAmmo(selectingId, FullLoad);
            Finish(SOUND_SFX_PURCHASE_SUCCESS);
            this.PostEvent(EventID.BuyAmmo);
        }
    }

    public void BuyGrenade()
    {
        if (!Currency.Coin.TryPay(requireCoinBuyPerGrenade)) return;
        GameData.playerGrenades.Receive(selectingId, 1);
        this.PostEvent(EventID.BuyGrenade);
        Finish(SOUND_SFX_PURCHASE_SUCCESS);
    }

    /// <summary>
    /// Equips the weapon as well as adding it to the record. The cell keeps level 0, and so counts
    /// as locked, until Finish marks it again.
    /// </summary>
    private void Unlock(Currency currency, int price)
    {
        if (!currency.TryPay(price)) return;
        Rack.Slot.Set(selectingId);
        Rack.Receive(Selected, currency);
        Finish(SOUND_SFX_PURCHASE_SUCCESS);
    }

    private void Finish(string sound)
    {
        ShowChanges();
        Sounds.PlaySfx(sound);
    }

    /// <summary>
    /// Expects the selected weapon: MedalPrice and FullLoad read Selected, not the argument.
    /// </summary>
    private void UpdatePrices(CellViewWeaponData weapon)
    {
        var (row, isOwned) = (weapon.row, !weapon.isLock);
        OfferUnlock(priceBuyByCoin, Currency.Coin, row.coinUnlock);
        OfferUnlock(priceBuyByGem, Currency.Gem, row.gemUnlock);
        OfferUnlock(priceBuyByMedal, Currency.Medal, MedalPrice);
        // It fills the room that the prices leave.
        labelLocked.Shown = !isOwned && !(priceBuyByCoin.Shown && priceBuyByGem.Shown && priceBuyByMedal.Shown);
        btnGetFromDailyGift.Shown = !isOwned && row.otherWayObtain.Contains(WayToObtain.DailyQuest);
        // The pack button also needs an offer that holds this weapon now, because without one
        // ShowPackOfWeapon does nothing.
        btnBuyByBigSalePacks.Shown = !isOwned && row.otherWayObtain.Contains(WayToObtain.BigSalePacks)
            && SpecialOffers.HolderOf(weapon.id) is not null;
        btnBuyByStarterPack.Shown = !isOwned && row.otherWayObtain.Contains(WayToObtain.StarterPack);

        (priceUpgrade.Shown, labelMaxLevel.Shown) = (isOwned && !weapon.IsMaxLevel, weapon.IsMaxLevel);
        // The entry at index n is the price of going from level n to n + 1. With 10 entries, level
        // 9 reads index 9; at level 10 the button is hidden and the table is not read past its
        // end.
        if (priceUpgrade.Shown) Currency.Coin.Offer(priceUpgrade, requireCoinUpgrade = row.upgradeInfo[weapon.level]);
        (btnEquip.Shown, labelEquipped.Shown) = (isOwned && !weapon.isEquipped, isOwned && weapon.isEquipped);

        // Both boxes are hidden first, so a box left from the previous weapon goes away unless
        // this one shows it again.
        ammoBox.Shown = grenadeBox.Shown = false;
        if (isOwned && row is StaticGunData { isSpecialGun: true } gun) OfferAmmo(gun);
        else if (isOwned && row is StaticGrenadeData grenade) OfferGrenade(grenade);

        void OfferUnlock(PriceButton button, Currency currency, int price)
        {
            // A price of 0 means that the weapon is not sold for this currency.
            button.Shown = !isOwned && price > 0;
            currency.Offer(button, price);
        }
    }

    private void OfferAmmo(StaticGunData gun)
    {
        // A stored count outside the range is brought into it, so the price below cannot come from
        // more rounds than a full load or from a negative gap.
        var (ammo, full) = (Math.Clamp(GameData.playerGuns.GetGunAmmo(gun.id), 0, FullLoad), FullLoad);
        (ammoBox.Shown, remainingAmmo.Value) = (true, $"{ammo}/{full}");
        // Without the cast the division would be in whole numbers and give 0 for a load short of
        // full.
        remainingAmmo.Color = HudTexts.AmountColor((float)ammo / full > LowAmmo);
        // With 150 of 200 rounds at 2 coins a round, a refill costs 100.
        Currency.Coin.Offer(priceBuyFullAmmo, requireCoinBuyFullAmmo = gun.ammoPrice * (full - ammo));
    }

    private void OfferGrenade(StaticGrenadeData grenade)
    {
        var quantity = GameData.playerGrenades.GetQuantityHave(grenade.id);
        (grenadeBox.Shown, quantityGrenade.Value, quantityGrenade.Color) = (true, $"{quantity:n0}", HudTexts.AmountColor(quantity > 0));
        Currency.Coin.Offer(btnBuyGrenade, requireCoinBuyPerGrenade = grenade.pricePerUnit);
    }
}
