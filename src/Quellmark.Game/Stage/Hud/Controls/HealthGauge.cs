namespace Quellmark.Game.Stage;

/// <summary>A health bar on which what was just lost stays pale for a moment and then drains away.</summary>
public sealed class HealthGauge : Image
{
    private const float Rim = 3;
    private const float HoldSeconds = 0.4f, DrainPerSecond = 0.6f;
    private const float Warning = 0.5f, Danger = 0.2f;

    private readonly Image lost;
    private readonly Tone? tone;
    private float lastLevel = 1, hold;

    /// <param name="tone">With none, it turns from green through gold to red.</param>
    public HealthGauge(int segments, Tone? tone = null) : base(Theme.Sprite("trough"))
    {
        this.tone = tone;
        lost = Add(Kit.Solid(Theme.Cream).Fill(Rim + 1));
        Level = Add(new Image(Theme.Sprite("level", tone ?? Tone.Green)).Fill(Rim));
        for (var i = 1; i < segments; i++)
        {
            Level.Add(Kit.Solid(Theme.Ink.WithAlpha(0.35f)).Wide(1.5f).At(new Anchor((float)i / segments, 0.5f)));
        }
    }

    public Image Level { get; }

    protected override void OnFrame()
    {
        var level = Level.FillAmount;
        (hold, lastLevel) = (level < lastLevel && lost.FillAmount <= lastLevel ? HoldSeconds : hold - Time.Delta, level);
        lost.FillAmount = Math.Max(level, lost.FillAmount - (hold > 0 ? 0 : DrainPerSecond * Time.Delta));
        Level.Sprite = Theme.Sprite("level", tone ?? (level < Danger ? Tone.Red : level < Warning ? Tone.Gold : Tone.Green));
    }
}
