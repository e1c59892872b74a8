namespace Quellmark.Game.Enemies;

/// <summary>A soldier's blade and its slash. It is only for show: the swing's keyed event does the hurting.</summary>
public sealed class BaseMeleeWeaponEnemy : Component
{
    public WindBlade windEffect = null!;

    public static ITemplate<BaseMeleeWeaponEnemy>[] ForEachMap(string drawing) =>
    [
        .. BaseEnemy.MapSkins.Select(skin => new Template<BaseMeleeWeaponEnemy>(() =>
        {
            var root = new SceneObject("knife");
            root.Add(new SpriteRenderer(Sprites.Get($"soldiers/weapons/{drawing}", skin)));
            return root.Add(new BaseMeleeWeaponEnemy { windEffect = WindBlade.AddTo(root, "enemy") });
        })),
    ];

    public void Active(BaseEnemy shooter)
    {
        windEffect.Follow(shooter.skeletonAnimation, "wind");
        shooter.Hold(Object, shooter.knifeBone);
    }
}
