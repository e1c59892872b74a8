namespace Quellmark.Game.Stage;

/// <summary>
/// Open air so bright that a light rim vanishes against it: the hero's rim turns dark under it, and light again before the
/// dim back of a room, which is darker than he is.
/// </summary>
public sealed class BrightAir(Rect[] dimBacks) : Component
{
    /// <summary>Asked every frame, which is why the backs are an array: its loop allocates nothing.</summary>
    public bool IsBrightBehind(Vector2 place)
    {
        foreach (var back in dimBacks)
        {
            if (back.Contains(place)) return false;
        }
        return true;
    }
}
