/*
 * Drives the shared EffectController in a running arena without a hero, and checks its particle
 * systems, its pooled damage texts and its critical sign. The test framework builds a new instance
 * of the class for each test, so each one enters its own arena and Dispose closes it. Effects
 * reads the singleton anew at each use, so a test that changes scene never holds on to an old
 * controller.
 */
namespace Quellmark.Game.Tests;

public sealed class EffectControllerTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().EnterArena(withHero: false);

    private static EffectController Effects => EffectController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_replays_its_one_system_and_none_is_carried_into_the_next_scene()
    {
        // Neither None nor an undefined value such as 99 may start a system or throw.
        Effects.SpawnParticleEffect(EffectObjectName.None, Vector2.Zero);
        Effects.SpawnParticleEffect((EffectObjectName)99, Vector2.Zero);
        Assert.All(Effects.Systems.Values, system => Assert.Equal(0, system.ParticleCount));

        foreach (var kind in Enum.GetValues<EffectObjectName>().Skip(1))
        {
            Effects.SpawnParticleEffect(kind, Vector2.Zero);
            var system = Effects.Systems[kind];
            var once = system.ParticleCount;
            Effects.SpawnParticleEffect(kind, Vector2.One);
            // A second spawn doubles the count and moves the same system, which shows that it is
            // replayed and not created again.
            Assert.Equal((2 * once, Vector2.One), (system.ParticleCount, system.Transform.Position));
        }

        Scene.Load(StaticValue.SCENE_LOGIN);
        game.RunFrames(1);
        Assert.All(Effects.Systems.Values, system => Assert.Equal(0, system.ParticleCount));
    }

    [Fact]
    public void A_text_returns_to_its_pool_and_comes_back_with_its_new_look()
    {
        Effects.SpawnText(Vector2.One, Color.Red, "BLOCK", 3.5f, PoolingController.Instance.groupText);
        var text = Scene.Find<TextDamage>()!;
        var small = text.Label.Style;
        Assert.Equal(("BLOCK", Color.Red), (text.Label.Text.ToString(), small.Color));

        game.RunFor(1);
        Assert.Equal((false, PoolingController.Instance.groupEffect), (text.Object.Shown, text.Object.Parent));

        Effects.SpawnTextDamage(Vector2.UnitX, new AttackData(null!, damage: 20, isCritical: true), 20, null);
        Assert.Equal((true, Vector2.UnitX), (text.Object.Shown, text.Transform.Position));
        // The text shows a spread around ten times the damage, so 20 may read from 170 to 230. The
        // trailing exclamation marks must go, or int.Parse would throw.
        Assert.InRange(int.Parse(text.Label.Text.TrimEnd('!')), 170, 230);
        Assert.Equal((TextDamage.colorCriticalDamage, 2 * small.Size), (text.Label.Style.Color, text.Label.Style.Size));
    }

    [Fact]
    public void The_critical_sign_shakes_the_camera_and_sounds()
    {
        Effects.SpawnTextCRIT(Vector2.Zero, null);
        Assert.Equal(0.1f, CameraFollow.Instance.shakeAmount);
        game.RunFrames(1);
        Assert.Equal(1, game.Speakers.TimesHeard("sfx_critical_hit"));
    }
}
