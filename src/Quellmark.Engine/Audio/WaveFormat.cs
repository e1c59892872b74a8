namespace Quellmark.Engine.Audio;

/// <summary>The header of a baked sound: a plain WAV file of 16-bit samples, the channels interleaved.</summary>
public sealed record WaveFormat(int SampleRate, int Channels, int DataBytes)
{
    public const int HeaderSize = 44;

    public int BytesPerSecond => SampleRate * Channels * sizeof(short);

    public float Seconds => (float)DataBytes / BytesPerSecond;

    /// <summary>None if the stream is not a whole file of this kind.</summary>
    public static WaveFormat? Read(Stream stream)
    {
        var header = new byte[HeaderSize];
        stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        var format = new WaveFormat(BitConverter.ToInt32(header, 24), header[22], (int)stream.Length - HeaderSize);
        return format.ToHeader().SequenceEqual(header) ? format : null;
    }

    public byte[] ToHeader()
    {
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + DataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(BytesPerSecond);
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(DataBytes);
        return header;
    }
}
