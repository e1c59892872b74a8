/*
 * Works out each scrap's place afresh in every frame from its four random numbers, its index and
 * the time since the widget was shown, so nothing moves between frames and showing it again
 * restarts the fall.
 */
namespace Quellmark.Game.Stage;

/// <summary>Scraps of coloured paper that flutter down over the widget from the moment it is shown.</summary>
public sealed class Confetti : Widget
{
    private const int Count = 70;
    private const float Sway = 26, Edge = 20;

    private static readonly Color[] Papers = [Theme.Gold, Theme.Teal, Theme.Cream, Theme.Red, Theme.Green];

    private readonly (float Across, float Lag, float Speed, float Spin)[] scraps = [.. Enumerable.Range(0, Count).Select(_ =>
        (Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Range(130f, 260f), Rng.Cosmetic.Range(2f, 6f)))];

    private float shownAt;

    protected override void OnEnabled() => shownAt = Time.Unscaled;

    protected override void Draw(DrawList list, Rect bounds, Color tint)
    {
        // A fall runs from 20 above the widget to 20 below it, so scraps wrap round out of sight.
        var (frame, age, drop) = (list.Matrix, Time.Unscaled - shownAt, bounds.Height + 2 * Edge);
        for (var i = 0; i < Count; i++)
        {
            var (across, lag, speed, spin) = scraps[i];
            // The lag holds a scrap back by up to half a fall. With a height of 720 the drop is
            // 760, so a lag of 0.5 means 190 units, or one second at speed 190.
            var (fallen, turn) = (age * speed - lag * drop / 2, age * spin + i);
            if (fallen < 0) continue;
            // The squeeze by the cosine makes the paper seem to flip. Each matrix starts from the
            // saved frame, so the scraps' movements do not add up.
            list.Matrix = Matrix3x2.CreateScale(1, MathF.Cos(turn * 1.7f)) * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(across * bounds.Width + Sway * MathF.Sin(turn / 2), fallen % drop - Edge) * frame;
            list.Fill(new Rect(-7, -4, 14, 8), Papers[i % Papers.Length] * tint);
        }
    }
}
