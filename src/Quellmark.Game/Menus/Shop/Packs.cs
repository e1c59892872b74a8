namespace Quellmark.Game.Menus;

/// <summary>A pack of gems, which is doubled the first time that it is taken.</summary>
/// <param name="Number">What it is known by; it holds that many gems or more.</param>
public sealed record GemPack(int Number, int Gems, Func<UserProfile, BoolProfileData> Taken)
{
    public static readonly GemPack
        Gem100 = new(100, 100, it => it.isFirstBuyGem100),
        Gem300 = new(300, 315, it => it.isFirstBuyGem300),
        Gem500 = new(500, 550, it => it.isFirstBuyGem500),
        Gem1000 = new(1000, 1250, it => it.isFirstBuyGem1000),
        Gem2500 = new(2500, 3750, it => it.isFirstBuyGem2500),
        Gem5000 = new(5000, 10000, it => it.isFirstBuyGem5000);
}

/// <summary>A pack whose rewards are listed in a file. One with a flag can be taken only once.</summary>
public sealed record RewardPack(string File, string AnalyticsName, Func<UserProfile, BoolProfileData>? Taken = null)
{
    public static readonly RewardPack
        Starter = new("starter", "Starter_Pack", it => it.isPurchasedStarterPack),
        EverybodyFavorite = new("everybody_favorite", "EverybodyFavorite", it => it.isPurchasedPackEverybodyFavorite),
        DragonBreath = new("dragon_breath", "DragonBreath", it => it.isPurchasedPackDragonBreath),
        LetThereBeFire = new("let_there_be_fire", "LetBeFire", it => it.isPurchasedPackLetThereBeFire),
        SnippingForDummies = new("snipping_for_dummies", "SnippingDummies", it => it.isPurchasedPackSnippingForDummies),
        TaserLaser = new("taser_laser", "TaserLaser", it => it.isPurchasedPackTaserLaser),
        ShockingSale = new("shocking_sale", "ShockingSale", it => it.isPurchasedPackShockingSale),
        UpgradeEnthusiast = new("upgrade_enthusiast", "Enthusiast", it => it.isPurchasedPackUpgradeEnthusiast),
        Essentials1 = new("battle_essentitals_1", "Essential_1"),
        Essentials2 = new("battle_essentitals_2", "Essential_2"),
        Essentials3 = new("battle_essentitals_3", "Essential_3");

    public bool IsTaken => Taken?.Invoke(ProfileManager.userProfile).data ?? false;

    /// <summary>A fresh list each time, because paying changes it.</summary>
    public List<RewardData> ReadRewards() => ContentFiles.ReadJson<List<RewardData>>($"JSON/IAP/iap_pack_{File}.json");
}
