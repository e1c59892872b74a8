namespace Quellmark.Game.Stage;

/// <summary>A boss's warning, its health bar, and the panel that introduces the first one.</summary>
public sealed class HudBoss : Component
{
    public WarningBoss warning = null!;
    public Widget barPanel = null!, infoBossMegatron = null!;
    public Image hpBoss = null!, iconBoss = null!;

    private int? shownId;

    public static Sprite? Portrait(int id) => Sprites.TryGet($"icons/bosses/boss_{id}", out var sprite) ? sprite : null;

    public void Init() => this.RegisterListener(EventID.ShowInfoBossMegatron, () => infoBossMegatron.Shown = true);

    public void StartFightingBoss()
    {
        infoBossMegatron.Shown = false;
        this.PostEvent(EventID.ShowInfoBossDone);
    }

    public void UpdateHP(float fraction) => (hpBoss.FillAmount, barPanel.Shown) = (fraction, true);

    /// <summary>A boss without a portrait keeps the one that is there.</summary>
    public void SetIconBoss(int id)
    {
        if (id != shownId)
        {
            (shownId, iconBoss.Sprite) = (id, Portrait(id) ?? iconBoss.Sprite);
        }
    }

    public void WarningBoss() => warning.Active();

    public void HideUI() => barPanel.Shown = false;
}

/// <summary>The banner that announces a boss, who comes when it has gone.</summary>
public sealed class WarningBoss : Component
{
    public void Active()
    {
        Object.Shown = true;
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_WARNING);
    }

    public void Deactive()
    {
        Object.Shown = false;
        this.PostEvent(EventID.WarningBossDone);
    }
}
