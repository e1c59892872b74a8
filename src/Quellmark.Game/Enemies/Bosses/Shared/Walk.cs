namespace Quellmark.Game.Enemies;

/// <summary>
/// A copy of a collection to walk while what is done to its members may take them out of it: a hit that kills, a helper found
/// gone. It is filled anew at each walk, so that once it has grown a walk costs nothing. One walk at a time.
/// </summary>
public sealed class Walk<T>
{
    private readonly List<T> copy = [];

    /// <summary>Makes room for as many members as there can be, so that the first walk over that many does not grow it.</summary>
    public void Reserve(int most) => copy.EnsureCapacity(most);

    public List<T> Over(IEnumerable<T> members)
    {
        copy.Clear();
        copy.AddRange(members);
        return copy;
    }
}
