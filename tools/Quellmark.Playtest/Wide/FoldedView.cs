/*
 * Splits a wide area into equal strips, left to right, and stacks them down the screen. The
 * cameras are made once in OnCreated, and Draw only replays them.
 */
namespace Quellmark.Playtest;

/// <summary>Fills the screen with an area of the world, cut into as many rows as show it largest.</summary>
internal sealed class FoldedView(Rect area) : ScreenRenderer
{
    private const int MostRows = 8;
    private const float Gap = 2;

    private readonly List<(Camera Camera, Rect Row)> rows = [];

    public override void Draw(DrawList list)
    {
        foreach (var (camera, row) in rows)
            list.View(camera, row);
    }

    protected override void OnCreated()
    {
        // On a 1280x720 screen, an area of 100 by 10 gets 12.8 pixels a unit in one row, 25.6 in
        // two and 24 in three, so two rows win.
        var count = Enumerable.Range(1, MostRows).MaxBy(PixelsPerUnit);
        var (scale, height) = (PixelsPerUnit(count), (float)Screen.Height / count);
        for (var i = 0; i < count; i++)
        {
            // Each row spans Screen.Width / scale units, so its camera sits half a span in.
            var eye = Object.AddChild("row", area.X + (i + 0.5f) * Screen.Width / scale, area.Center.Y);
            rows.Add((eye.Add(new Camera { IsMain = false, Size = (height - Gap) / scale / 2 }),
                new(0, i * height, Screen.Width, height - Gap)));
        }
    }

    private float PixelsPerUnit(int count) => Math.Min(Screen.Width * count / area.Width, Screen.Height / (count * area.Height));
}
