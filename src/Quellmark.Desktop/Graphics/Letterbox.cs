using Quellmark.Engine.Maths;

namespace Quellmark.Desktop.Graphics;

/// <summary>Where the game's screen lies on a surface of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    public float Scale => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    private Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Area.Size * Scale) / 2);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / Scale;

    public Xna.Rectangle ToPixels(Rect area)
    {
        var (min, max) = (Corner + Vector2.Round(area.Min * Scale), Corner + Vector2.Round(area.Max * Scale));
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
