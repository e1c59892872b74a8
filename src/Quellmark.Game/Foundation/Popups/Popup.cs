namespace Quellmark.Game.Foundation;

/// <summary>The buttons of a notice.</summary>
public enum PopupType { YesNo, Ok }

/// <summary>How long a toast stays.</summary>
public enum ToastLength { Normal, Long }

/// <summary>The one modal service, kept across scenes: notices, reward lists, toasts, consent and the loading screens.</summary>
public sealed class Popup : Singleton<Popup>
{
    public const string ConsentKey = "user_consent";
    private const float NoticeDecibels = -20;

    public Loading loading = null!;
    public InstantLoading instantLoading = null!;
    public Dialog noticePopup = null!;
    public Button btnYes = null!, btnNo = null!, btnOk = null!;
    public Text textTitle = null!, textContent = null!, textRewardContent = null!;
    public Setting setting = null!;
    public Rate rate = null!;
    public Toast toast = null!;
    public Widget rewardPopup = null!, privacy = null!;
    public RewardElement[] rewardCells = [];

    /// <summary>Notices asked for while one is open, each to be shown when the one before it closes.</summary>
    private readonly Queue<Action> waiting = new();

    private Action? yesCallback, noCallback, privacyCallback;

    public bool IsShowing => noticePopup.Shown || setting.Object.Shown;

    public bool IsInstantLoading => instantLoading.Object.Shown;

    public void Show(
        string content, string title = "NOTICE", PopupType type = PopupType.Ok,
        Action? yesCallback = null, Action? noCallback = null) =>
        Enqueue(() => OpenText(content, title, type, yesCallback, noCallback));

    /// <summary>The list is shown as it is now, even if its turn comes after a later payment has rewritten it.</summary>
    public void ShowReward(IReadOnlyList<RewardData> rewards, string? content = null, Action? yesCallback = null)
    {
        RewardData[] paid = [.. rewards.Select(reward => reward with { })];
        Enqueue(() => OpenRewards(paid, content, yesCallback));
    }

    public void Yes() => Answer(yesCallback);

    public void No() => Answer(noCallback);

    /// <summary>Closes the notice, and opens the next that is waiting.</summary>
    public void Hide()
    {
        (yesCallback, noCallback) = (null, null);
        noticePopup.Shown = false;
        setting.Hide();
        if (waiting.TryDequeue(out var next)) next();
    }

    public void ShowRateUs() => rate.Show();

    public void ShowToastMessage(string content, ToastLength length = ToastLength.Normal) =>
        toast.Play(content.ToUpperInvariant(), length);

    public void ShowPrivacy(Action? privacyCallback) => (this.privacyCallback, privacy.Shown) = (privacyCallback, true);

    public void PrivacyAgree() => StoreConsent("PERSONALIZED");

    public void PrivacyDisagree() => StoreConsent("NON_PERSONALIZED");

    public void ShowInstantLoading(int timeout = InstantLoading.UsualTimeout) => instantLoading.Show(timeout);

    public void HideInstantLoading() => instantLoading.Hide();

    protected override void OnCreated()
    {
        if (KeepSingleCopy()) PopupLayout.Build(this);
    }

    /// <summary>
    /// A notice never replaces the one that is open: a rank-up that comes with the rewards of a stage, and the gems of the
    /// advertisement after it, are each read in turn.
    /// </summary>
    private void Enqueue(Action open)
    {
        if (noticePopup.Shown || waiting.Count > 0) waiting.Enqueue(open);
        else open();
    }

    private void OpenText(string content, string title, PopupType type, Action? yesCallback, Action? noCallback)
    {
        (this.yesCallback, this.noCallback) = (yesCallback, noCallback);
        textContent.Value = content.ToUpperInvariant();
        OpenNotice(title.ToUpperInvariant(), type, isReward: false);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_SHOW_DIALOG, NoticeDecibels);
    }

    private void OpenRewards(RewardData[] rewards, string? content, Action? yesCallback)
    {
        this.yesCallback = yesCallback;
        textRewardContent.Value = content ?? "YOU'VE GOT REWARDS!";
        RewardElement.Show(rewardCells, rewards);
        OpenNotice("CONGRATULATIONS", PopupType.Ok, isReward: true);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
    }

    private void OpenNotice(string title, PopupType type, bool isReward)
    {
        textTitle.Value = title;
        btnYes.Shown = btnNo.Shown = type == PopupType.YesNo;
        btnOk.Shown = type == PopupType.Ok;
        (textContent.Shown, rewardPopup.Shown) = (!isReward, isReward);
        noticePopup.Toned(isReward ? Tone.Gold : Tone.Teal).Shown = true;
    }

    /// <summary>
    /// The notice closes first, or it would close whatever the callback opens; that comes after the notices already waiting.
    /// </summary>
    private void Answer(Action? callback)
    {
        Hide();
        callback?.Invoke();
        SoundManager.Instance.PlaySfxClick();
    }

    private void StoreConsent(string answer)
    {
        Runtime.Store.SetString(ConsentKey, answer);
        Runtime.Store.Commit();
        privacy.Shown = false;
        privacyCallback?.Invoke();
    }
}
