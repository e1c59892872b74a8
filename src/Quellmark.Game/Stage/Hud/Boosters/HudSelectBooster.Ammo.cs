/*
 * Sells a full refill for the special gun and shows its ammo. SetBuyAmmoInfo works out the
 * capacity and cost and leaves them in fields, which BuyFullAmmo then charges and fills by, so it
 * must have run first.
 */
namespace Quellmark.Game.Stage;

// The special gun's refill.
public sealed partial class HudSelectBooster
{
    /// <summary>Without a special gun it is hidden, and the boosters move to the middle.</summary>
    public Widget ammoSection = null!;

    public Image imgGun = null!;
    public Text textPriceAmmo = null!, textCurrentAmmo = null!, textMaxAmmo = null!;
    public Bar ammoBar = null!;
    public Button btnBuyFullAmmo = null!;
    public int costBuyFullAmmo, maxAmmoCount;

    /// <summary>
    /// A gunSpecialId of -1 means that no special gun is carried.
    /// </summary>
    private static bool HasSpecialGun => Profile.gunSpecialId != -1;

    public void BuyFullAmmo()
    {
        // A full gun costs 0, and since any purse covers that, the button stays pressable and
        // leads to this message.
        if (costBuyFullAmmo <= 0)
        {
            Popup.Instance.ShowToastMessage("Gun has max ammo");
        }
        else if (GameData.playerResources.coin >= costBuyFullAmmo)
        {
            GameData.playerResources.ConsumeCoin(costBuyFullAmmo);
            SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_PURCHASE_SUCCESS);
            GameData.playerGuns.SetGunAmmo(Profile.gunSpecialId, maxAmmoCount);
            // The ammo has only now been stored, so the cost and bar are worked out again here; a
            // refresh on the ConsumeCoin event alone would still count the old ammo.
            SetBuyAmmoInfo();
            this.PostEvent(EventID.BuyAmmo);
        }
    }

    /// <summary>Runs again after every purchase, which may have left too few coins for the refill.</summary>
    private void SetBuyAmmoInfo()
    {
        ammoSection.Shown = HasSpecialGun;
        if (!HasSpecialGun)
        {
            return;
        }

        int id = Profile.gunSpecialId;
        var ammo = GameData.playerGuns.GetGunAmmo(id);
        imgGun.Sprite = GameResourcesUtils.GetGunImage(id);
        maxAmmoCount = GameData.staticGunData.GetBaseStats(id, GameData.playerGuns.GetGunLevel(id)).Ammo;
        // Each missing round is paid for: at a price of 2, with 70 of 100 left, the refill costs
        // 60. Ammo above the maximum counts as none missing, not as a negative cost.
        costBuyFullAmmo = GameData.staticGunData[id].ammoPrice * Math.Max(0, maxAmmoCount - ammo);
        (textCurrentAmmo.Value, textMaxAmmo.Value) = ($"{ammo:n0}", $"{maxAmmoCount:n0}");
        textCurrentAmmo.Color = ammo >= maxAmmoCount ? Theme.Green : StaticValue.color32NotEnoughMoney;
        ammoBar.Value = (float)ammo / maxAmmoCount;
        btnBuyFullAmmo.Interactable = GameData.playerResources.coin >= costBuyFullAmmo;
        (textPriceAmmo.Value, textPriceAmmo.Color) = ($"{costBuyFullAmmo:n0}", HudTexts.AmountColor(btnBuyFullAmmo.Interactable));
    }
}
