/*
 * Draws a frame in layers: the inside colour, unless it is fully transparent, then the frame
 * sprite, then rivets at even steps along all four edges.
 */
namespace Quellmark.Game.Foundation;

/// <summary>A steel frame whose rivets are spaced along it rather than stretched.</summary>
public sealed class Panel : Image
{
    private const float RivetPitch = 96;
    private const float RivetInset = 9.5f;
    private const float CornerLength = 12;

    private readonly Color inside;

    public Panel(Color inside) : base(Theme.Sprite("frame")) => (this.inside, TakesPointer) = (inside, true);

    protected override void Draw(DrawList list, Rect bounds, Color tint)
    {
        if (inside.A > 0) list.Fill(bounds.Grown(-CornerLength), inside * tint);
        base.Draw(list, bounds, tint);
        var (rivet, line) = (Theme.Sprite("rivet"), bounds.Grown(-RivetInset));
        for (var axis = 0; axis < 2; axis++)
        {
            var gaps = MathF.Round(line.Size[axis] / RivetPitch);
            for (var i = 1; i < gaps; i++)
            {
                var (near, far) = (line.Min, line.Max);
                // Only this axis moves; the other stays at its minimum or maximum, giving opposite
                // edges.
                near[axis] = far[axis] = line.Min[axis] + line.Size[axis] * i / gaps;
                list.Sprite(rivet, Rect.Around(near, rivet.ScreenSize), tint);
                list.Sprite(rivet, Rect.Around(far, rivet.ScreenSize), tint);
            }
        }
    }
}
