/*
 * Turns the clip blocks of a script into clips stored in the set by name. Blocks must be passed to
 * TryRead in file order, since a mix block sets the fade for the clips after it and a clip can
 * only build on clips already stored. ReadClip reads the header and events, while ReadCurves turns
 * each other line into curves, with KeyTimes placing the keys and Values giving their channels.
 * Seconds are divided by a length on the way, so the stored times are shares from 0 to 1.
 */
using System.Globalization;

namespace Quellmark.Engine.Animation;

/// <summary>Reads the <c>clip</c> and <c>mix</c> blocks that rig files and clip files share; see docs/animation.md.</summary>
/// <param name="findNode">Gives the index of the bone or object that a line names.</param>
internal sealed class ClipReader(ClipSet set, Func<ScriptLine, string, int> findNode)
{
    /// <summary>
    /// Lasts from one TryRead call to the next; a clip with its own mix option leaves it unchanged
    /// for the others.
    /// </summary>
    private float mix = 0.1f;

    /// <summary>
    /// False means the block is of neither kind and nothing was read from it, so the caller can try
    /// it otherwise.
    /// </summary>
    public bool TryRead(ScriptLine block)
    {
        switch (block[0])
        {
            case "mix":
                mix = block.Number(block[1]);
                return true;
            case "clip":
                ReadClip(block);
                return true;
            default:
                return false;
        }
    }

    public Clip Find(ScriptLine line, string name) =>
        set.Has(name) ? set[name] : throw line.Error($"there is no clip '{name}' above this line");

    private void ReadClip(ScriptLine header)
    {
        // The options come off the header first, since the length is then read by its position.
        bool loops = header.TakeFlag("loop");
        float ownMix = header.TakeNumber("mix", mix), pace = header.TakeNumber("pace", 0);
        var models = (header.Take("like")?.Split(',') ?? []).Select(name => Find(header, name)).ToList();
        float duration = header.Number(header[2]);
        header.EndsAfter(3);
        // Checked before any time is divided by it.
        if (duration <= 0)
        {
            throw header.Error("a clip must last longer than 0 seconds");
        }

        // The models' curves go in first because the last curve for an index wins: an own line
        // replaces an inherited curve whole, and a later model beats an earlier one. Being shares,
        // inherited keys stretch with the new length: one at 0.5 s of 1 s comes at 1 s of 2 s.
        var curves = models.SelectMany(model => model.Curves).ToList();
        var events = new List<ClipEvent>();
        foreach (var line in header.Children)
        {
            if (line[0] == "event")
            {
                events.AddRange(line.Words.Skip(3).Prepend(line[2])
                    .Select(time => new ClipEvent(At(line, time, duration), line[1])));
            }
            else
            {
                curves.AddRange(ReadCurves(line, duration));
            }
        }
        // One own event drops all inherited events of its name.
        var inherited = models.SelectMany(model => model.Events).Where(old => !events.Exists(own => own.Name == old.Name));
        set.ByName[header[1]] = new Clip(header[1], duration, ownMix, loops,
            [.. curves.GroupBy(curve => curve.Index).Select(same => same.Last())],
            [.. events.Concat(inherited).OrderBy(e => e.At)])
        {
            Pace = pace,
        };
    }

    private IEnumerable<Curve> ReadCurves(ScriptLine line, float duration)
    {
        var arrival = line.TakeFlag("step") || line[1] == "sprite" ? Arrival.Step
            : line.TakeFlag("linear") ? Arrival.Linear
            : Arrival.Smooth;
        float late = line.TakeNumber("late", 0), stagger = line.TakeNumber("stagger", 0);
        // Keys are timed within one round: with times 4 in a 2 s clip, a round lasts 0.5 s and a
        // key at 0.25 s is stored as 0.5.
        int repeats = (int)line.TakeNumber("times", 1);
        string[] words = [line[2], .. line.Words.Skip(3)];
        float[] times = KeyTimes(line, words, duration / repeats);
        // In "0.2:10,5!" the time is 0.2, the value 10,5, and the mark makes this key linear
        // whatever the line says.
        var keys = words.SelectMany((word, i) => Values(line, word[(word.IndexOf(':') + 1)..].TrimEnd('!')).Select(keyed =>
            (keyed.Channel, Key: new CurveKey(times[i], keyed.Value, word.EndsWith('!') ? Arrival.Linear : arrival))));
        // The lag is a share of the whole clip, not of a round: late 0.1 and stagger 0.05 hold the
        // third node back 0.2 s, or 0.1 of a 2 s clip.
        return
            from node in line[0].Split(',').Index()
            from channel in keys.GroupBy(keyed => keyed.Channel, keyed => keyed.Key)
            let lag = (late + stagger * node.Index) / duration
            select new Curve(findNode(line, node.Item), channel.Key, [.. channel], lag, repeats);
    }

    /// <summary>Keys without a time share out the gap between their timed neighbours.</summary>
    private static float[] KeyTimes(ScriptLine line, string[] words, float duration)
    {
        var times = new float[words.Length];
        // The index of the last key whose time is settled; an untimed first key stays at 0.
        for (int i = 0, known = 0; i < words.Length; i++)
        {
            bool isTimed = words[i].Contains(':');
            if (!isTimed && (i == 0 || i < words.Length - 1))
            {
                continue;
            }
            // Each of a run of pictures gets its turn, so the last comes one step before the end.
            float end = line[1] == "sprite" ? 1 - (1 - times[known]) / (i - known + 1) : 1;
            times[i] = isTimed ? At(line, words[i].Split(':')[0], duration) : end;
            if (i > 0 && times[i] <= times[known])
            {
                throw line.Error($"'{words[i]}' must come later than the key before it");
            }
            for (int between = known + 1; between < i; between++)
            {
                // Untimed keys wait until the next settled one: two between 0 and 0.6 get 0.2 and
                // 0.4.
                times[between] = float.Lerp(times[known], times[i], (between - known) / (float)(i - known));
            }
            known = i;
        }
        return times;
    }

    private static float At(ScriptLine line, string seconds, float duration) =>
        line.Number(seconds) / duration is >= 0 and <= 1 and var at ? at : throw line.Error($"{seconds} s is outside the clip");

    /// <summary>
    /// One size sets both width and height, and #ff8a24 gives 1, 0.54 and 0.14.
    /// </summary>
    private (Channel Channel, float Value)[] Values(ScriptLine line, string word) => line[1] switch
    {
        "move" => [(Channel.X, line.Pair(word).X), (Channel.Y, line.Pair(word).Y)],
        "x" => [(Channel.X, line.Number(word))],
        "y" => [(Channel.Y, line.Number(word))],
        "turn" => [(Channel.Turn, line.Number(word))],
        "size" when word.Contains(',') => [(Channel.Width, line.Pair(word).X), (Channel.Height, line.Pair(word).Y)],
        "size" => [(Channel.Width, line.Number(word)), (Channel.Height, line.Number(word))],
        "alpha" => [(Channel.Alpha, line.Number(word))],
        "pull" => [(Channel.Pull, line.Number(word))],
        "sprite" => [(Channel.Sprite, set.SpriteIndex(word))],
        "color" when word is ['#', _, _, _, _, _, _] && int.TryParse(word[1..], NumberStyles.HexNumber, null, out int rgb) =>
            [(Channel.Red, (rgb >> 16) / 255f), (Channel.Green, (rgb >> 8 & 255) / 255f), (Channel.Blue, (rgb & 255) / 255f)],
        "color" => throw line.Error($"'{word}' is not a colour such as #ff8a24"),
        _ => throw line.Error($"'{line[1]}' is none of move, x, y, turn, size, alpha, color, pull, sprite"),
    };
}
