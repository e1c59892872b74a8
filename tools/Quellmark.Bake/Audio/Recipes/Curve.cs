namespace Quellmark.Bake.Audio;

/// <summary>A frequency gliding through evenly spaced points, such as <c>900>200>60</c>, at a steady rate in pitch.</summary>
internal sealed class Curve(params float[] points)
{
    public static Curve Parse(RecipeLine line, string text) => new([.. text.Split('>').Select(point =>
        Pitch.ReadNote(point) is { } note ? Pitch.Hertz(note) : line.ToNumber(point, 0.01f, Signal.HighestFrequency))]);

    public static Curve? Option(RecipeLine line, string key) => line.Text(key) is { } text ? Parse(line, text) : null;

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        if (index >= points.Length - 1) return points[^1];
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
