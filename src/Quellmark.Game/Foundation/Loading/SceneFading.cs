namespace Quellmark.Game.Foundation;

/// <summary>
/// Changes scene behind a fade to black or the loading screen. A fading time is a rate, in alpha per second of real time: a
/// fade that a pause held would leave the screen dark, and the cover that it raises over the pause panel would let no click
/// through to it.
/// </summary>
public sealed class SceneFading : Singleton<SceneFading>
{
    public const float UsualRate = 2;

    public readonly Image fadeImg = Kit.Solid(Color.Black.WithAlpha(0));

    /// <summary>The alpha to fade to.</summary>
    public enum FadeAlpha { Transparent, Black }

    public bool isFading { get; private set; }

    /// <summary>Ignored, callback and all, while another fade runs.</summary>
    public void FadeAlphaTo(FadeAlpha alpha, float fadingTime, bool resetAfterFinish = false, Action? callback = null)
    {
        if (!isFading) StartRoutine(Fade((float)alpha, fadingTime, resetAfterFinish, callback));
    }

    public void FadePingPongBlackAlpha(float fadingTime, Action? toBlackCallback = null, Action? finishCallback = null) =>
        FadeAlphaTo(FadeAlpha.Black, fadingTime, callback: () =>
        {
            toBlackCallback?.Invoke();
            FadeAlphaTo(FadeAlpha.Transparent, fadingTime, callback: finishCallback);
        });

    public void FadeOutAndLoadScene(string nextSceneName, bool isShowLoading = true, float fadingTime = UsualRate)
    {
        if (isShowLoading)
        {
            Loading.nextScene = nextSceneName;
            Popup.Instance.loading.Show();
        }
        else
        {
            FadePingPongBlackAlpha(fadingTime, () => Scene.Load(nextSceneName));
        }
    }

    public void ResetAlpha() => fadeImg.Color = fadeImg.Color.WithAlpha(0);

    protected override void OnCreated()
    {
        if (KeepSingleCopy()) Object.AddChild(new Canvas("Fade", CanvasOrder.Fade).With(fadeImg).Object);
    }

    private IEnumerable<Wait> Fade(float target, float rate, bool resetAfterFinish, Action? callback)
    {
        // A click on a scene that is on its way out could start a second change of scene.
        (isFading, fadeImg.TakesPointer) = (true, target > 0);
        while (fadeImg.Color.A != target)
        {
            fadeImg.Color = fadeImg.Color.WithAlpha(Numbers.MoveTowards(fadeImg.Color.A, target, rate * Time.FrameLength));
            yield return Wait.NextFrame;
        }

        (isFading, fadeImg.TakesPointer) = (false, false);
        if (resetAfterFinish) ResetAlpha();
        callback?.Invoke();
    }
}
