namespace Quellmark.Game.Stage;

/// <summary>Lands the win screen's stars one by one and then counts its rewards up.</summary>
public sealed class WinCeremony(Widget confetti) : Component
{
    private const float OpeningSeconds = 0.3f, StarSeconds = 0.45f;
    private const int CountSteps = 9;
    private const float CountStepSeconds = 0.045f;

    public void Begin(HudWin screen)
    {
        foreach (var star in screen.stars) star.Alpha = 0;
        foreach (var cell in screen.rewardCells) cell.value!.Alpha = 0;

        // Paying may rewrite a reward, and the figures must stay with their pictures.
        StartRoutine(Hold(screen, [.. screen.winRewards.Select(reward => reward.value)]));
    }

    private static IEnumerable<Wait> CountUp(Text figure, int amount)
    {
        var swell = Jolt.Swelling(figure.Parent!, 0.22f, 0.3f);
        figure.Alpha = 1;
        for (var step = 1; step < CountSteps; step++)
        {
            figure.Value = $"{(long)amount * step / CountSteps:n0}";
            SoundManager.Instance.PlaySfx("sfx_count_up");
            yield return Wait.UnscaledSeconds(CountStepSeconds);
        }

        figure.Value = $"{amount:n0}";
        swell.Play();
    }

    private IEnumerable<Wait> Hold(HudWin screen, int[] amounts)
    {
        // An advertisement and its notice open over the screen at once; the show waits until it can be seen.
        do
        {
            yield return Wait.UnscaledSeconds(OpeningSeconds);
        }
        while (!WidgetInput.CanReach(screen.btnSelectStage));

        foreach (var star in screen.stars.Where(star => star.Shown))
        {
            star.Object.Get<ClipPlayer>()!.Play("star");
            yield return Wait.UnscaledSeconds(StarSeconds);
            confetti.Shown = true;
        }

        foreach (var (cell, amount) in screen.rewardCells.Zip(amounts))
        {
            yield return Wait.For(StartRoutine(CountUp(cell.value!, amount)));
        }
    }
}
