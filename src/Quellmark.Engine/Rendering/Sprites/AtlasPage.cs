namespace Quellmark.Engine.Rendering;

/// <summary>One baked picture: a PNG with straight alpha, which the renderer loads when a sprite on it is first drawn.</summary>
/// <param name="path">Where it lies under the content folder.</param>
/// <param name="tiles">Whether it holds a single sprite from edge to edge, so that it may be sampled with wrapping.</param>
public sealed class AtlasPage(string path, int width, int height, bool tiles = false)
{
    public string Path => path;
    public int Width => width;
    public int Height => height;
    public bool Tiles => tiles;

    public override string ToString() => path;
}
