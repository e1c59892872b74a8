/*
 * Starts the engine before each test and quits it afterwards, since xUnit builds a new instance of
 * the class for each test and disposes it.
 */
namespace Quellmark.Engine.Tests;

/// <summary>Gives each test a fresh run of the engine, in an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime.Start();

    public void Dispose()
    {
        Runtime.Quit();
        GC.SuppressFinalize(this);
    }

    protected static void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>
    /// The product is rounded before the cast, which alone would turn 17.999 into 17 frames.
    /// </summary>
    protected static void RunFor(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");
}
