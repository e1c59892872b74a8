/*
 * Ties the hero to the game's events and handles kills and item pickups. RegisterListeners binds
 * events to handlers, so input, revives, boosters and the stage's end reach him through events
 * rather than direct calls. A kill goes to OnKillUnit, which advances the combo counters and posts
 * further events by weapon, until ResetCombos clears both counters on TimeOutComboKill. A pickup
 * goes to OnGetItemDrop, which heals, shows coins, or posts GetGunDrop, and that event comes back
 * through the same registrations to the method that equips the gun.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    private const float MeleeSignHeight = 2;

    public string soundGetItemDrop = "sfx_pickup_item";
    public string soundKnifeKill = "sfx_knife_kill";
    public string soundGrenadeKill = "sfx_grenade_kill";

    /// <summary>The coins that his words over his head add up to, while they show.</summary>
    private NewestText coinWords;
    /// <summary>
    /// Means something only while coinWords still shows: ShowCoins starts the sum anew once the
    /// words are gone.
    /// </summary>
    private float coinsInWords;

    private int countComboKill;
    private int countComboKillBySpecialGun;

    protected virtual void OnActiveSkill() => skillTree.activeSkill?.Excute();

    private void RegisterListeners()
    {
        this.RegisterListener(EventID.ClickButtonJump, TryJump);
        this.RegisterListener<bool>(EventID.ClickButtonShoot, OnClickButtonShoot);
        this.RegisterListener(EventID.ClickButtonThrowGrenade, TryThrowGrenade);
        this.RegisterListener(EventID.ToggleSwitchGun, TrySwitchGun);
        this.RegisterListener(EventID.ToggleAutoFire, OnToggleAutoFire);
        this.RegisterListener(EventID.OutOfAmmo, OnSpecialGunOutOfAmmo);
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnKillUnit);
        this.RegisterListener(EventID.TimeOutComboKill, ResetCombos);
        this.RegisterListener<ItemDropData>(EventID.GetItemDrop, OnGetItemDrop);
        this.RegisterListener<int>(EventID.GetGunDrop, GetGunDrop);
        this.RegisterListener(EventID.ReviveByGem, () => OnRevivePaid(ReviveHpByGem));
        this.RegisterListener(EventID.ReviveByAds, () => OnRevivePaid(ReviveHpByAds));
        this.RegisterListener<float>(EventID.FinishStage, OnFinishStage);
        this.RegisterListener(EventID.ZarvoActiveSkill, OnActiveSkill);
        this.RegisterListener(EventID.UseSupportItemHP, RestoreFullHp);
        this.RegisterListener<int>(EventID.UseSupportItemGrenade, OnUseSupportGrenade);
        this.RegisterListener<BoosterType>(EventID.UseSupportItemBooster, OnUseSupportBooster);
        this.RegisterListener(EventID.CompleteWave, OnCompleteSurvivalWave);
        // The lambda reads MaxHp when the event arrives, so the healing follows the maximum of
        // that moment and not the one at registration.
        this.RegisterListener(EventID.UseBoosterHP, () => RestoreHP(stats.MaxHp * BoosterHealing, isFromItemDrop: false));
    }

    private void ResetCombos() => countComboKill = countComboKillBySpecialGun = 0;

    private void OnKillUnit(UnitDieData data)
    {
        // A kill without attack data, or of a boss or mini-boss, leaves before the counters: it
        // neither lengthens a combo nor breaks the special gun's streak.
        if (data.attackData is not { weapon: var weapon } ||
            (data.unit is BaseEnemy enemy && (enemy.isMiniBoss || enemy.isFinalBoss)))
        {
            return;
        }

        this.PostEvent(EventID.GetComboKill, ++countComboKill);
        // Any other weapon ends the special gun's streak but not the general combo. Special,
        // special, knife, special gives 1, 2, 3, 4 for countComboKill and 1, 2, 0, 1 here.
        countComboKillBySpecialGun = weapon == WeaponType.SpecialGun ? countComboKillBySpecialGun + 1 : 0;
        switch (weapon)
        {
            case WeaponType.SpecialGun:
                this.PostEvent(EventID.GetComboKillBySpecialGun, countComboKillBySpecialGun);
                this.PostEvent(EventID.KillEnemyBySpecialGun);
                break;
            case WeaponType.MeleeWeapon:
                PlaySound(meleeWeapon.id == StaticValue.MELEE_WEAPON_ID_KNIFE ? soundKnifeKill : null);
                this.PostEvent(EventID.KillEnemyByKnife);
                meleeWeapon.SpawnEffectText(data.unit.Transform.Position + new Vector2(0, MeleeSignHeight));
                break;
            case WeaponType.Grenade:
                PlaySound(soundGrenadeKill);
                this.PostEvent(EventID.KillEnemyByGrenade);
                break;
        }
    }

    private void OnGetItemDrop(ItemDropData data)
    {
        switch (data.type)
        {
            case ItemDropType.Health:
                // RestoreHP puts PickupHealing in place of the value when isFromItemDrop is true,
                // so data.value does not set the amount.
                RestoreHP(data.value, isFromItemDrop: true);
                break;
            case ItemDropType.Coin:
                ShowCoins(data.value);
                break;
            // Compares by order: a type from GunSpread upwards counts as a gun. A new drop that is
            // not a gun must therefore have a lower value, or a case of its own above this one.
            case >= ItemDropType.GunSpread:
                this.PostEvent(EventID.GetGunDrop, ItemDropGun.GunIdOf(data.type));
                break;
        }

        SoundManager.Instance.PlaySfx(soundGetItemDrop);
    }

    /// <summary>
    /// Coins picked up while the last of them are still said are added to those words, which pop afresh, rather than said
    /// over them: a row of coins would pile up a stack of words over his head. Said in coins, as the health beside them is
    /// said in HP, so that they are not taken for damage or score.
    /// </summary>
    private void ShowCoins(float coins)
    {
        // Null once the earlier words have gone, and then the sum begins with this pickup. Picking
        // up 3 and soon after 2 shows "+3 COINS" and then "+5 COINS" in the same words.
        var shown = coinWords.Current as TextDamage;
        coinsInWords = shown is null ? coins : coinsInWords + coins;
        Span<char> words = stackalloc char[ShownNumber.MostLetters];
        words[0] = '+';
        // The number is written from the second letter on, because the first holds the plus sign;
        // hence the length plus one when the text is cut below.
        var count = ShownNumber.Write(words[1..], coinsInWords, coinsInWords == 1 ? " COIN" : " COINS");
        coinWords.Keep(ShowText(words[..(count.Length + 1)], Color.Yellow, shown));
    }
}
