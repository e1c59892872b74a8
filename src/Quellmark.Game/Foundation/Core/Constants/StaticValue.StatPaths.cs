/*
 * Holds the patterns for the paths of base stats, one resource for each level of a hero, enemy,
 * boss, obstacle or weapon. A caller fills in the blanks with string.Format or the like, and the
 * level is written without leading zeros unless the caller pads it. The hero's pattern uses its
 * first blank twice: hero 0 at level 1 gives "Zarvo/0/zarvo_0_lv1". Giving that pattern only one
 * argument makes string.Format throw, while swapping its two arguments goes unnoticed and yields
 * another path.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    // {0} is the hero and {1} the level; in all the others {0} is the level.
    public const string FORMAT_PATH_BASE_STATS_ZARVO = "Zarvo/{0}/zarvo_{0}_lv{1}";

    /// <summary>
    /// Enemies follow one scheme: the folder has spaces and capitals, the file has underscores and
    /// small letters. Level 3 gives "Enemy/Enemy Rifle/enemy_rifle_lv3".
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_ENEMY_RIFLE = "Enemy/Enemy Rifle/enemy_rifle_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_GENERAL = "Enemy/Enemy General/enemy_general_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_GRENADE = "Enemy/Enemy Grenade/enemy_grenade_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_KNIFE = "Enemy/Enemy Knife/enemy_knife_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_HELICOPTER = "Enemy/Enemy Helicopter/enemy_helicopter_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_BOMBER = "Enemy/Enemy Bomber/enemy_bomber_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_TANK = "Enemy/Enemy Tank/enemy_tank_lv{0}";
    /// <summary>
    /// The cannon has its own folder and its own levels, apart from the tank's, so changing the
    /// tank's stats leaves it as it was.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_ENEMY_TANK_CANNON = "Enemy/Enemy Tank Cannon/enemy_tank_cannon_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_SNIPER = "Enemy/Enemy Sniper/enemy_sniper_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_FIRE = "Enemy/Enemy Fire/enemy_fire_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_MARINE = "Enemy/Enemy Marine/enemy_marine_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_PARACHUTIST = "Enemy/Enemy Parachutist/enemy_parachutist_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_MONKEY = "Enemy/Enemy Monkey/enemy_monkey_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_SPIDER = "Enemy/Enemy Spider/enemy_spider_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_ENEMY_BAZOOKA = "Enemy/Enemy Bazooka/enemy_bazooka_lv{0}";

    public const string FORMAT_PATH_BASE_STATS_BOSS_MEGATRON = "Boss/Boss Megatron/boss_megatron_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BOSS_MEGATANK = "Boss/Boss Megatank/boss_megatank_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BOSS_VENOM = "Boss/Boss Venom/boss_venom_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BOSS_SUBMARINE = "Boss/Boss Submarine/boss_submarine_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BOSS_PROFESSOR = "Boss/Boss Professor/boss_professor_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BOSS_MONKEY = "Boss/Boss Monkey/boss_monkey_lv{0}";
    /// <summary>
    /// The minion has a folder beside the boss's own and not within it, and is filed under Boss
    /// rather than Enemy.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_BOSS_MONKEY_MINION = "Boss/Boss Monkey Minion/boss_monkey_minion_lv{0}";

    /// <summary>
    /// Obstacles share a single folder, so only the file name tells them apart: level 2 gives
    /// "Obstacle/crate_lv2".
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_CRATE = "Obstacle/crate_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BARREL = "Obstacle/barrel_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_BARRICADE = "Obstacle/barricade_lv{0}";

    public const string FORMAT_PATH_BASE_STATS_GUN_UZI = "Gun/Uzi/gun_uzi_lv{0}";
    /// <summary>
    /// The folder is called M4CQB and the file keeps a capital M, so neither follows from the
    /// constant's name. Keep the letters' case as it is, for a lookup that minds case would miss
    /// the file otherwise.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_GUN_M4 = "Gun/M4CQB/gun_M4_lv{0}";
    /// <summary>
    /// The folder is written without a space and the file with a capital H, unlike the guns whose
    /// files are all in small letters.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_GUN_SCAR_H = "Gun/ScarH/gun_scar_H_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_AWP = "Gun/AWP/gun_awp_lv{0}";
    /// <summary>
    /// Neither the constant nor the file has the "gun" that the other guns have before their names:
    /// level 1 is "Gun/Shotgun/shotgun_lv1".
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_SHOTGUN = "Gun/Shotgun/shotgun_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_P100 = "Gun/P100/gun_p100_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_BULLPUP = "Gun/Bullpup/gun_bullpup_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_SNIPER_RIFLE = "Gun/Sniper Rifle/gun_sniper_rifle_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_TESLA_MINI = "Gun/Tesla Mini/gun_tesla_mini_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_SPREAD = "Gun/Spread/gun_spread_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_ROCKET_CHASER = "Gun/Rocket Chaser/gun_rocket_chaser_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_FAMAS = "Gun/Famas/gun_famas_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_LASER = "Gun/Laser/gun_laser_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_SPLIT = "Gun/Split/gun_split_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_FIRE_BALL = "Gun/Fire Ball/gun_fire_ball_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_TESLA = "Gun/Tesla/gun_tesla_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_KAME_POWER = "Gun/Kame Power/gun_kame_power_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUN_FLAME = "Gun/Flame/gun_flame_lv{0}";

    /// <summary>
    /// The plain grenade is filed as "Grenade Base", so its file is "grenade_base_lv1" and not
    /// "grenade_lv1" at level 1.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_GRENADE = "Grenade/Grenade Base/grenade_base_lv{0}";
    /// <summary>
    /// Tet has a capital T in the file name as well as in the folder.
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_GRENADE_TET = "Grenade/Grenade Tet/grenade_Tet_lv{0}";
    /// <summary>
    /// Melee files carry no prefix for their kind, only the weapon's name: a knife at level 5 is
    /// "Melee Weapon/Knife/knife_lv5".
    /// </summary>
    public const string FORMAT_PATH_BASE_STATS_KNIFE = "Melee Weapon/Knife/knife_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_PAN = "Melee Weapon/Pan/pan_lv{0}";
    public const string FORMAT_PATH_BASE_STATS_GUITAR = "Melee Weapon/Guitar/guitar_lv{0}";
}
