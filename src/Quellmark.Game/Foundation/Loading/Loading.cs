namespace Quellmark.Game.Foundation;

/// <summary>The loading screen: a guide picture and a tip, shown until the next scene is ready and they could be read.</summary>
public sealed class Loading : Component
{
    public const float ShortestSeconds = 3;
    private const float ReadyShare = 0.99f;

    public static string nextScene = StaticValue.SCENE_LOGIN;

    /// <summary>The guides, of which one is shown at a time.</summary>
    public Widget[] guides = [];
    public Text textTip = null!;
    public Bar progress = null!;

    private string[]? tips;
    private SceneLoad? async;
    private float timerLoading;

    static Loading() => Runtime.Starting += () => nextScene = StaticValue.SCENE_LOGIN;

    /// <summary>Loads <see cref="nextScene"/>, which the caller sets first.</summary>
    public void Show()
    {
        SoundManager.Instance.StopMusic();
        Object.Shown = true;
        Time.Scale = 1;
    }

    public void RandomGuide()
    {
        var chosen = Rng.Cosmetic.Range(0, guides.Length);
        foreach (var (index, guide) in guides.Index()) guide.Shown = index == chosen;
    }

    public void RandomTips()
    {
        tips ??= ContentFiles.ReadJson<string[]>(StaticValue.PATH_JSON_TIPS + ".json");
        textTip.Value = tips is [] ? "" : $"TIPS: {Rng.Cosmetic.Pick(tips).ToUpperInvariant()}";
    }

    protected override void OnCreated() => Scene.Loaded += _ => Object.Shown = false;

    protected override void OnEnabled()
    {
        RandomGuide();
        RandomTips();

        // Unscaled, because the scene underneath runs on and may pause or slow the game after the screen has opened.
        (timerLoading, progress.Value) = (Time.Unscaled, 0);
        async = Scene.LoadInBackground(nextScene);
    }

    protected override void OnFrame()
    {
        if (async is null) return;
        var (loaded, waited) = (async.Progress / SceneLoad.HeldProgress, (Time.Unscaled - timerLoading) / ShortestSeconds);
        progress.Value = Math.Min(loaded, waited);
        if (loaded < ReadyShare || waited < 1) return;
        async.AllowActivation = true;
        async = null;
        Time.Scale = 1;
    }
}
