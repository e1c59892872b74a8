namespace Quellmark.Game.Foundation;

/// <summary>How a stage scene is played. The tournament is played as survival.</summary>
public enum GameMode { Campaign, Survival }

/// <summary>The three ways to play a campaign stage, each worth one star.</summary>
public enum Difficulty { Normal, Hard, Crazy }

/// <summary>The campaign's maps, numbered as in stage identifiers.</summary>
public enum MapType { Map_1_Desert = 1, Map_2_Lab, Map_3_Jungle }

/// <summary>The aids that can be bought before a stage.</summary>
public enum BoosterType { None = -1, Hp, Grenade, Damage, CoinMagnet, Speed, Critical }

/// <summary>The ways in which a weapon can be obtained.</summary>
public enum WayToObtain { Coin, Gem, Medal, BigSalePacks, DailyQuest, StarterPack }

/// <summary>The kinds of perk that a row of the rank table can list.</summary>
public enum RankBenefitType { MaxHpPackIngame, BonusCoin, BonusExp }

/// <summary>The tournament's tiers, lowest first.</summary>
public enum TournamentRank { Ducky, Bronze, Silver, Gold, Platinum, Diamond, Legend }

/// <summary>The lessons of the tutorial.</summary>
public enum TutorialType
{
    WorldMap, Booster, ActionInGame, Weapon, Character, MenuFeatures,
    RecommendUpgradeCharacter, RecommendUpgradeWeapon, FreeGift, Mission, DropGun,
}

/// <summary>What one entry of a reward list grants.</summary>
public enum RewardType
{
    Coin = 0, Gem, Exp, Stamina, Medal, TournamentTicket,
    BoosterHp = 50, BoosterDamage, BoosterCoinMagnet, BoosterSpeed, BoosterCritical,
    GunM4 = 100, GunSpread, GunScarH, GunBullpup, GunKamePower, GunSniperRifle, GunTeslaMini, GunLaser, GunFlame,
    GrenadeF1 = 200, GrenadeTet,
    MeleeWeaponPan = 250, MeleeWeaponGuitar,
}
