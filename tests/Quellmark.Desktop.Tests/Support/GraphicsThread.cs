using System.Collections.Concurrent;

namespace Quellmark.Desktop.Tests;

/// <summary>MonoGame only ever works on the first thread that used it, while the test runner picks any.</summary>
internal static class GraphicsThread
{
    private static readonly BlockingCollection<Action> Jobs = [];

    static GraphicsThread() => new Thread(() =>
    {
        foreach (var job in Jobs.GetConsumingEnumerable()) job();
    })
    { IsBackground = true }.Start();

    public static void Run(Action test)
    {
        var task = new Task(test);
        Jobs.Add(task.RunSynchronously);
        task.GetAwaiter().GetResult();
    }
}
