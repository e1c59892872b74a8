using System.Buffers.Binary;
using System.Collections.Concurrent;
using Quellmark.Engine.Audio;

namespace Quellmark.Bake.Audio;

/// <summary>Bakes every effect and every song to a WAV file of its name. Only a changed recipe is played again.</summary>
internal sealed class SoundStep : IBakeStep
{
    private const string InstrumentsFile = AudioClip.Folder + "/music/instruments.band";

    public string Folder => AudioClip.Folder;

    public void Run(Bakery bakery)
    {
        var code = Fingerprint.OfCode("Audio");
        var recipes = Songs(bakery).Concat(Effects(bakery)).ToList();
        if (recipes.GroupBy(recipe => recipe.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new BakeException(twins.Last().File, $"'{twins.Key}' is also defined in {twins.First().File}");
        // One at a time, or the slow songs at the head of the list would all fall to one thread.
        Parallel.ForEach(Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering), recipe =>
            bakery.Make($"{Folder}/{recipe.Name}.wav", Fingerprint.Of(code, recipe.Text), () => Encode(recipe.Render())));
    }

    private IEnumerable<Recipe> Effects(Bakery bakery) =>
        from source in bakery.Sources(Folder, "*.sfx")
        from patch in Patch.ParseAll(bakery.FullPath(source), bakery.Read(source))
        select new Recipe(patch.Name, bakery.FullPath(source), patch.Text, () => [Effect.Render(patch)]);

    private IEnumerable<Recipe> Songs(Bakery bakery)
    {
        var bandFile = bakery.FullPath(InstrumentsFile);
        var band = Instrument.ParseAll(bandFile, File.Exists(bandFile) ? bakery.Read(InstrumentsFile) : "");
        foreach (var source in bakery.Sources(Folder, "*.song"))
        {
            var (file, text) = (bakery.FullPath(source), bakery.Read(source));
            var song = new Song(file, text, band);
            text += string.Concat(song.Parts.Keys.Select(instrument => instrument.Patch.Text));
            yield return new Recipe(Path.GetFileNameWithoutExtension(source), file, text, () => SongRenderer.Render(song));
        }
    }

    private static byte[] Encode(float[][] channels)
    {
        var count = channels.Length * channels[0].Length;
        var bytes = new WaveFormat(Signal.Rate, channels.Length, count * sizeof(short)).ToHeader();
        Array.Resize(ref bytes, WaveFormat.HeaderSize + count * sizeof(short));
        for (var i = 0; i < count; i++)
        {
            var sample = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(WaveFormat.HeaderSize + i * sizeof(short)), sample);
        }
        return bytes;
    }

    /// <summary>A sound's text, which its fingerprint is taken of, and how to play it.</summary>
    private sealed record Recipe(string Name, string File, string Text, Func<float[][]> Render);
}
