namespace Quellmark.Game.Foundation;

/// <summary>A stack of idle objects that are reused instead of being made again.</summary>
public sealed class ObjectPooling<T>(int initialBufferSize = ObjectPooling<T>.UsualSize) where T : Component
{
    private const int UsualSize = 8;

    private readonly Stack<T> m_objectStack = new(initialBufferSize);
    private readonly HashSet<T> stored = new(initialBufferSize);

    public int Count => m_objectStack.Count;

    /// <summary>The most recently stored object that is still alive, or none.</summary>
    public T? New()
    {
        while (m_objectStack.TryPop(out var idle))
        {
            stored.Remove(idle);
            if (idle.IsAlive())
            {
                return idle;
            }
        }

        return null;
    }

    /// <summary>Storing an object twice stores it once, or two owners would later be handed the same object.</summary>
    public void Store(T idle)
    {
        if (stored.Add(idle))
        {
            m_objectStack.Push(idle);
        }
    }

    /// <summary>Lets go of all but the usual number of objects.</summary>
    public void Clean()
    {
        while (Count > UsualSize)
        {
            stored.Remove(m_objectStack.Pop());
        }

        m_objectStack.TrimExcess();
    }
}
