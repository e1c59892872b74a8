/*
 * Switches one projectile between its whole and fragment looks by changing its picture, spin and
 * scale, so the same object can serve as either.
 */
namespace Quellmark.Game.Units;

/// <summary>Shows a projectile dressed as <see cref="ShotLook.Split"/> either whole or as one of its fragments.</summary>
public sealed class SplitLook(SceneObject bullet)
{
    private const float WholeScale = 0.75f;

    /// <summary>
    /// The search includes hidden objects because Dress builds the projectile hidden.
    /// </summary>
    private readonly SpriteRenderer sprRenderer = bullet.GetInChildren<SpriteRenderer>(evenHidden: true)!;
    private readonly Spinner animator = bullet.GetInChildren<Spinner>(evenHidden: true)!;
    private readonly Sprite sprBulletMain = Sprites.Get("weapons/shots/bullet-split");
    private readonly Sprite sprBulletSub = Sprites.Get("weapons/shots/fragment");

    /// <summary>
    /// The angle is reset because spinning may have left the picture turned, and a fragment's
    /// disabled spinner would leave it so.
    /// </summary>
    public void Show(bool isWhole)
    {
        (sprRenderer.Sprite, animator.Enabled) = (isWhole ? sprBulletMain : sprBulletSub, isWhole);
        (sprRenderer.Transform.LocalScale, sprRenderer.Transform.LocalAngle) = (new Vector2(isWhole ? WholeScale : 1), 0);
    }
}
