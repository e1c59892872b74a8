/*
 * Keeps the names of input axes, tags, scenes and maps, which have to match letter for letter
 * wherever they are spelled out. The other parts of this partial class add to the same set of
 * members, so a constant's name must be unique over all of them. CollisionLayers imports the class
 * with a static using and so writes its members without the class name.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The constants that the whole game shares, split by topic over the files of this folder.</summary>
public static partial class StaticValue
{
    public const string JOYSTICK_HORIZONTAL = "Horizontal";
    public const string JOYSTICK_VERTICAL = "Vertical";
    public const float VERTICAL_VALUE_CHANGE = 0.25f;
    public const float HORIZONTAL_VALUE_CHANGE = 0.25f;

    public const string TAG_NONE = "Untagged";
    public const string TAG_MAP = "Map";
    public const string TAG_PLAYER = "Player";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_DESTRUCTIBLE_OBSTACLE = "Destructible Obstacle";
    public const string TAG_BULLET_ZARVO = "Bullet Zarvo";
    public const string TAG_BULLET_ENEMY = "Bullet Enemy";
    public const string TAG_FINISH = "Finish";
    /// <summary>
    /// A tag of its own: a test for equality with TAG_ENEMY doesn't match a body part.
    /// </summary>
    public const string TAG_ENEMY_BODY_PART = "Enemy Body Part";
    public const string TAG_GETOUT_VEHICLE = "Get out Vehicle";

    public const string SCENE_LOADING = "Loading";
    public const string SCENE_GAME_PLAY = "GamePlay";
    public const string SCENE_LOGIN = "Login";
    public const string SCENE_MENU = "Menu";

    public const string NAME_MAP_1_DESERT = "STORM DESERT";
    public const string NAME_MAP_2_LAB = "MUTANT LAB";
    public const string NAME_MAP_3_JUNGLE = "SILENT JUNGLE";
}
