/*
 * Shows an effect at a spot and hides it again, while subclasses such as FloatingText add their
 * motion and pooling.
 */
namespace Quellmark.Game.Foundation;

/// <summary>A pooled effect that plays once.</summary>
public abstract class BaseEffect : Component
{
    public virtual void Active(Vector2 position, SceneObject? parent)
    {
        // The parent comes first, so that attaching can't disturb the position, and showing comes
        // last, so that the effect isn't seen at its old place.
        Object.SetParent(parent);
        Transform.Position = position;
        Object.Shown = true;
    }

    public virtual void Deactive() => Object.Shown = false;
}
