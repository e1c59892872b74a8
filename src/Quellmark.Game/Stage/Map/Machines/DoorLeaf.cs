namespace Quellmark.Game.Stage;

/// <summary>A door that rises into its lintel: what is above the place of its shut top edge is not drawn.</summary>
public sealed class DoorLeaf(Sprite sprite) : TintedRenderer
{
    /// <summary>Where its object is, in its parent, when it is out of sight.</summary>
    public Vector2 Open => new(0, sprite.Size.Y);

    public override void Draw(DrawList list)
    {
        var hidden = Numbers.Clamp01(Transform.LocalPosition.Y / sprite.Size.Y);
        var area = new Rect(sprite.Min.X, sprite.Min.Y, sprite.Size.X, sprite.Size.Y * (1 - hidden));
        list.Sprite(sprite, area, new Rect(0, hidden, 1, 1 - hidden), Paint);
    }
}
