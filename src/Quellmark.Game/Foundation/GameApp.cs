namespace Quellmark.Game.Foundation;

/// <summary>The game's entry point: its four scenes, of which the boot scene comes first.</summary>
public static class GameApp
{
    private const string BootScene = "Root";

    /// <summary>Begins a run. The host then advances it with <see cref="Runtime.Step"/>.</summary>
    public static void Start(Host host)
    {
        Runtime.Start(host);
        PhysicsWorld.Layers = CollisionLayers.Table;
        Scene.Define(BootScene, BuildBoot);
        Scene.Define(StaticValue.SCENE_LOGIN, BuildLogin);
        Scene.Define(StaticValue.SCENE_GAME_PLAY, GamePlayScene.Build);
        Scene.Define(StaticValue.SCENE_MENU, MenuScene.Build);
        Scene.Load(BootScene);
    }

    /// <summary>The root, and the services that stay for the whole run.</summary>
    private static void BuildBoot()
    {
        Scene.Add(new Root());
        Scene.Add(new AdsInitializer());
        Scene.Add(new SoundManager());
        Scene.Add(new EffectController());
        Scene.Add(new MasterInfo());
    }

    /// <summary>The trackers come after the title screen, whose creation reads the player's records.</summary>
    private static void BuildLogin()
    {
        LoginLayout.Build();
        Scene.Add(new DailyQuestTracker());
        Scene.Add(new AchievementTracker());
    }
}
