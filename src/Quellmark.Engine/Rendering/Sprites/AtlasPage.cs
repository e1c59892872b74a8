namespace Quellmark.Engine.Rendering;

/// <summary>One baked picture: a PNG with straight alpha, which the renderer loads when a sprite on it is first drawn.</summary>
/// <param name="path">Where it lies under the content folder.</param>
public sealed class AtlasPage(string path, int width, int height)
{
    public string Path => path;
    public int Width => width;
    public int Height => height;

    public override string ToString() => path;
}
