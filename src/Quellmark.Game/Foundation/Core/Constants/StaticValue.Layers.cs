namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public const int LAYER_DEFAULT = 0;
    public const int LAYER_OBSTACLE = 1;
    public const int LAYER_GROUND = 2;
    public const int LAYER_BODY_ENEMY = 3;
    public const int LAYER_FOOT_ENEMY = 4;
    public const int LAYER_VEHICLE_ENEMY = 5;
    public const int LAYER_BULLET_ZARVO = 6;
    public const int LAYER_BULLET_ENEMY = 7;
}
