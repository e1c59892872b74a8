/*
 * Each positive count from the GetComboKill event shows the badge, plays a sound and restarts the
 * timer. OnFrame then fades the badge, and on running out hides it and posts TimeOutComboKill.
 * Init must be called for the event to be heard.
 */
namespace Quellmark.Game.Stage;

/// <summary>Shows each new combo count and fades it out. When the fade ends, so does the combo.</summary>
public sealed class HudComboKill : Component
{
    private const int RisingNotes = 8;
    private const float OddKillDecibels = -15;

    public readonly AudioClip[] sfxComboKills =
        [.. Enumerable.Range(1, RisingNotes).Select(n => AudioClip.Named($"sfx_combo_{n}"))];
    public readonly AudioClip comboKillMax = AudioClip.Named("sfx_combo_max");
    public float timeOutResetCombo = 2;

    /// <summary>The badge, with the count on it.</summary>
    public Widget imageCombo = null!;

    public Text textComboKill = null!;
    public Image timeLeft = null!;
    public Jolt jolt = null!;

    private float timer;

    public void Init() => this.RegisterListener<int>(EventID.GetComboKill, UpdateComboKills);

    public void UpdateComboKills(int killCount)
    {
        // A count of 0 or less has no note to play and must not bring the badge back.
        if (killCount <= 0)
        {
            return;
        }

        (imageCombo.Shown, textComboKill.Value, timer) = (true, $"{killCount}", 0);
        // Counts 1 to 8 play the clips at index 0 to 7, and from 9 on the max clip plays.
        var clip = killCount <= sfxComboKills.Length ? sfxComboKills[killCount - 1] : comboKillMax;
        // Odd counts play 15 decibels quieter than even ones.
        SoundManager.Instance.PlaySfx(clip, killCount % 2 == 1 ? OddKillDecibels : 0);
        jolt.Play();
        SetAlphaElements(1);
    }

    /// <summary>
    /// The badge's opacity and the time-left image follow one value, so they run out together.
    /// </summary>
    public void SetAlphaElements(float alpha) => imageCombo.Alpha = timeLeft.FillAmount = alpha;

    protected override void OnFrame()
    {
        // Once hidden, the badge stops the timer here, so each combo posts its timeout once.
        if (!imageCombo.Shown)
        {
            return;
        }

        timer += Time.Delta;
        // With the limit at 2 seconds, half a second after a kill gives 0.75.
        SetAlphaElements(Numbers.Clamp01(1 - timer / timeOutResetCombo));
        if (timer > timeOutResetCombo)
        {
            imageCombo.Shown = false;
            this.PostEvent(EventID.TimeOutComboKill);
        }
    }
}
