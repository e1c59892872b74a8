/*
 * Runs the bomb rain, the reflecting shield and the rage, each as a routine started by the event
 * that its skill posts. Every event goes through Use, which starts the effect and its cooldown
 * side by side, so the cooldown counts from the moment of use and not from the effect's end. The
 * shield routine shares isReflect with the damage code, which reads it when a hit is blocked.
 */
namespace Quellmark.Game.Units;

// The three skills of the skill button.
public sealed partial class Zarvo_0
{
    private const int CooldownSeconds = 60, RageSeconds = 15;

    /// <summary>Each bomb uses this much of the skill's value up.</summary>
    private const float BombWeight = 0.3f;

    private const float BombInterval = 0.05f, BombHeightOverView = 1.5f, LeastBombDamage = 50, MostBombDamage = 80;

    private static readonly StatsType[] RageStats = [StatsType.Damage, StatsType.AttackTimePerSecond, StatsType.CriticalRate];

    /// <summary>
    /// Must be set before Renew, which reaches it through ShowRage.
    /// </summary>
    public SceneObject effectRage = null!;
    public string skinDefault = "normal", skinRage = "rage";

    private readonly HashSet<BaseSkill> coolingDown = [];
    private bool isReflect;

    public override void Renew()
    {
        base.Renew();
        isReflect = false;
        ShowRage(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener(EventID.ActiveReflectShield, () =>
            Use(Skills.createReflectShield, ReflectRoutine(), "sfx_skill_shield"));
        this.RegisterListener(EventID.ActiveBomb, () => Use(Skills.activeBomb, BombRoutine(), "sfx_skill_bomb"));
        this.RegisterListener(EventID.ActiveRage, () => Use(Skills.rage, RageRoutine(), "sfx_skill_rage"));
    }

    private void Use(BaseSkill skill, IEnumerable<Wait> effect, string sound)
    {
        // Death is tested first, so a press while dead does not mark the skill as cooling down.
        // Add returns false for a skill already in the set, which stops a second use.
        if (!isDead && coolingDown.Add(skill))
        {
            SoundManager.Instance.PlaySfx(sound);
            Particles.Play("skill-burst", BodyCenterPoint.Position, order: DrawOrder.OnHero);
            StartRoutine(effect);
            StartRoutine(CooldownRoutine(skill));
        }
    }

    private IEnumerable<Wait> CooldownRoutine(BaseSkill skill)
    {
        Hud.EnableSkill(false);
        // Shows 0 and 60 at first, then 59/60 and 1 in the last second.
        for (var second = 0; second < CooldownSeconds; second++)
        {
            Hud.SetCooldownSkill((float)second / CooldownSeconds);
            Hud.SetTextCooldownSkill(CooldownSeconds - second);
            yield return StaticValue.waitOneSec;
        }

        Hud.EnableSkill(true);
        SoundManager.Instance.PlaySfx("sfx_skill_ready");
        coolingDown.Remove(skill);
    }

    private IEnumerable<Wait> ReflectRoutine()
    {
        Shield(isReflect = true);
        // The cast drops any fraction of a second: a value of 4.9 holds the shield for 4.
        yield return Wait.Seconds((int)Skills.createReflectShield.value);
        Shield(isReflect = false);
    }

    private IEnumerable<Wait> BombRoutine()
    {
        // A value of 1 drops four bombs, at 1, 0.7, 0.4 and 0.1 left. The view is read anew for
        // each, so the rain follows the camera.
        for (var left = Skills.activeBomb.value; left > 0; left -= BombWeight)
        {
            var view = CameraFollow.Instance.View;
            var position = new Vector2(Rng.Game.Range(view.Min.X, view.Max.X), view.Max.Y + BombHeightOverView);
            var bomb = PoolingController.Instance.Take(BombSupportSkill.Rain);
            bomb.Active(position, Rng.Game.Range(LeastBombDamage, MostBombDamage));
            yield return Wait.Seconds(BombInterval);
        }
    }

    private IEnumerable<Wait> RageRoutine()
    {
        var share = Skills.rage.Share;
        // Kept for the whole routine, so that what is removed at the end matches what was added,
        // with the share fixed at the start.
        var modifiers = Array.ConvertAll(RageStats, stat => new ModifierData(stat, ModifierType.AddPercentBase, share));
        ShowRage(true);
        Array.ForEach(modifiers, AddModifier);
        ReloadStats();
        // Death is noticed only between waits, so the rage can outlast him by up to a second
        // before the clean-up below.
        for (var second = 0; second < RageSeconds && !isDead; second++)
        {
            yield return StaticValue.waitOneSec;
        }

        ShowRage(false);
        Array.ForEach(modifiers, RemoveModifier);
        ReloadStats();
    }

    private void ShowRage(bool isRage) => (effectRage.Shown, skeletonAnimation.Skin) = (isRage, isRage ? skinRage : skinDefault);
}
