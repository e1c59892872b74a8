/*
 * Gives heroes, bosses and weapons the whole numbers by which they are told apart. Each kind of
 * weapon has its own stretch of numbers: normal guns from 0, special guns from 100, grenades from
 * 500 and melee weapons from 600. An id is unique only within its kind, since hero 0 and gun 0
 * both exist.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public const int ZARVO_ID_TARVIK = 0;

    public const int ID_BOSS_MEGATRON = 1000;
    public const int ID_BOSS_MEGATANK = 1001;
    public const int ID_BOSS_VENOM = 1002;
    public const int ID_BOSS_SUBMARINE = 1003;
    public const int ID_BOSS_PROFESSOR = 1004;
    public const int ID_BOSS_MONKEY = 1005;

    // Normal guns never run out of ammunition; special guns do.
    public const int GUN_ID_UZI = 0;
    public const int GUN_ID_M4 = 1;
    public const int GUN_ID_SCAR_H = 2;
    public const int GUN_ID_AWP = 3;
    public const int GUN_ID_SHOTGUN = 4;
    public const int GUN_ID_P100 = 5;
    public const int GUN_ID_BULLPUP = 6;
    public const int GUN_ID_SNIPER_RIFLE = 7;
    public const int GUN_ID_TESLA_MINI = 8;

    /// <summary>
    /// Special guns start at 100, which leaves room for normal guns after 8 without renumbering.
    /// The id also ends the icon's path, so gun 100 needs an icon named icons/guns/gun_100.
    /// </summary>
    public const int GUN_ID_SPREAD = 100;
    public const int GUN_ID_ROCKET_CHASER = 101;
    public const int GUN_ID_FAMAS = 102;
    public const int GUN_ID_LASER = 103;
    public const int GUN_ID_SPLIT = 104;
    public const int GUN_ID_FIRE_BALL = 105;
    public const int GUN_ID_TESLA = 106;
    public const int GUN_ID_KAME_POWER = 107;
    public const int GUN_ID_FLAME = 108;

    public const int GRENADE_ID_F1 = 500;
    public const int GRENADE_ID_TET_HOLIDAY = 501;
    public const int MELEE_WEAPON_ID_KNIFE = 600;
    public const int MELEE_WEAPON_ID_PAN = 601;
    public const int MELEE_WEAPON_ID_GUITAR = 602;
}
