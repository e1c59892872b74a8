namespace Quellmark.Playtest;

/// <summary>A wall clock that moves with the frames, so that a run is the same however fast it is played, and can be set.</summary>
public sealed class DrivenClock : TimeProvider
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private long elapsedTicks;

    public DateTimeOffset Now { get; set; } = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Lets real time pass without the game running.</summary>
    public void Pass(TimeSpan span) => (Now, elapsedTicks) = (Now + span, elapsedTicks + span.Ticks);

    internal void Tick() => Pass(Frame);
}
