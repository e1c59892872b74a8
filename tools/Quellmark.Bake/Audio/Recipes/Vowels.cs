namespace Quellmark.Bake.Audio;

/// <summary>The three resonances of the mouth for each speech sound, which turn a buzz into a grunt or a word.</summary>
internal static class Vowels
{
    private static readonly Dictionary<char, float[]> Resonances = new()
    {
        ['a'] = [760, 1180, 2550], // father
        ['e'] = [540, 1840, 2500], // bed
        ['i'] = [290, 2250, 3000], // see
        ['o'] = [510, 850, 2450], // more
        ['u'] = [310, 760, 2250], // too
        ['r'] = [480, 1330, 1680], // her
        ['m'] = [230, 1000, 2200],
    };

    public static Curve[] Parse(RecipeLine line, string sounds)
    {
        if (sounds.Length == 0 || !sounds.All(Resonances.ContainsKey))
            throw line.Error($"'say' takes the letters {string.Concat(Resonances.Keys)}");
        return [.. Enumerable.Range(0, 3).Select(formant => new Curve([.. sounds.Select(sound => Resonances[sound][formant])]))];
    }
}
