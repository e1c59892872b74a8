namespace Quellmark.Game.Stage;

/// <summary>
/// Open air so bright that a light rim vanishes against it: the hero's rim turns dark under it, and light again before the
/// dim back of a room, which is darker than he is.
/// </summary>
public sealed class BrightAir(IReadOnlyList<Rect> dimBacks) : Component
{
    public bool IsBrightBehind(Vector2 place)
    {
        foreach (var back in dimBacks)
        {
            if (back.Contains(place)) return false;
        }
        return true;
    }
}
