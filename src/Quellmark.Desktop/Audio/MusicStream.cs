using Microsoft.Xna.Framework.Audio;
using Quellmark.Engine.Audio;

namespace Quellmark.Desktop.Audio;

/// <summary>Feeds a long clip to the sound card a piece at a time, so that it costs no memory and no wait.</summary>
internal sealed class MusicStream : IDisposable
{
    /// <summary>Half a second each: enough is queued to play on through the longest scene change.</summary>
    private const int PiecesQueued = 6;

    private readonly Stream file;
    private readonly byte[] piece;
    private readonly bool loops;

    public MusicStream(AudioClip clip, bool loops)
    {
        this.loops = loops;
        Instance = new DynamicSoundEffectInstance(clip.Format.SampleRate, (AudioChannels)clip.Format.Channels);
        file = clip.OpenSamples();
        piece = new byte[clip.Format.BytesPerSecond / 2];
        Refill();
    }

    public DynamicSoundEffectInstance Instance { get; }

    public void Refill()
    {
        while (Instance.PendingBufferCount < PiecesQueued)
        {
            var count = file.ReadAtLeast(piece, piece.Length, throwOnEndOfStream: false);
            if (count > 0)
            {
                Instance.SubmitBuffer(piece, 0, count);
            }
            else if (loops)
            {
                file.Position = WaveFormat.HeaderSize;
            }
            else
            {
                return;
            }
        }
    }

    public void Dispose()
    {
        Instance.Dispose();
        file.Dispose();
    }
}
