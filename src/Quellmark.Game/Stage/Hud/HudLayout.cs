/*
 * Builds the overlay of a stage in one pass: it creates the UIController with its components,
 * hands each to the layout method that makes its widgets, and adds the results to the scene. The
 * layout methods write widgets into the fields of those objects, so the objects have to exist
 * first. What belongs to play goes on one canvas and the dialogs on a second, with the tutorial
 * added last.
 */
namespace Quellmark.Game.Stage;

/// <summary>Puts together everything that is drawn over a stage. What comes later lies on top.</summary>
public static class HudLayout
{
    public static void Build()
    {
        var hud = new UIController
        {
            hudComboKill = new(),
            hudSelectBooster = new(),
            hudPause = new(),
            hudBoss = new(),
            hudGunDrop = new(),
            hudSaveMe = new(),
            hudWin = new(),
            hudLose = new(),
            modeSurvivalUI = new(),
            hudSurvivalGuide = new(),
            hudSurvivalResult = new(),
        };
        // The wounds come first so that the red lies beneath the gauges. The combo, the boss's bar
        // and warning and the mission label are outside panelIngameUI, so hiding that panel leaves
        // them alone.
        var play = new Canvas("Hud", CanvasOrder.Screen).With(
            StatusLayout.Wounds(hud),
            hud.panelIngameUI = Kit.Group(
                StatusLayout.Hero(hud),
                StatusLayout.Clock(hud),
                hud.modeCampaignUI = Kit.Group(StatusLayout.Coins(hud), StatusLayout.MapProgress(hud)),
                SurvivalLayout.Panel(hud.modeSurvivalUI),
                Kit.IconButton(Icons.Pause, hud.hudPause.Open, Tone.Plate, 54).At(Anchor.TopRight, -14, 12).Keyed(Key.Escape)
                    .With(Kit.Keycap(Key.Escape).At(Anchor.Bottom, 0, 16).Scaled(0.9f)),
                hud.arrowGoRight = StatusLayout.ArrowGo(1),
                hud.arrowGoLeft = StatusLayout.ArrowGo(-1),
                ControlsLayout.Build(hud)).FadingIn().Hidden(),
            StatusLayout.Combo(hud.hudComboKill),
            HudBossLayout.Bar(hud.hudBoss),
            HudBossLayout.Warning(hud.hudBoss),
            LabelMissionStart.Build(out hud.missionStart));
        var screens = new Canvas("Stage screens", CanvasOrder.Dialog).With(
            HudSelectBoosterLayout.Build(hud.hudSelectBooster),
            HudBossLayout.Introduction(hud.hudBoss),
            HudGunDrop.Build(hud.hudGunDrop),
            HudSaveMeLayout.Build(hud.hudSaveMe),
            HudPauseLayout.Build(hud.hudPause),
            SurvivalLayout.Guide(hud.hudSurvivalGuide),
            SurvivalLayout.Result(hud.hudSurvivalResult),
            ResultLayout.Win(hud.hudWin),
            ResultLayout.Lose(hud.hudLose));
        // The hud is attached here, after the layouts for both canvases have filled in its fields.
        Scene.Add(play.Having(hud).Object);
        Scene.Add(screens.Object);
        Scene.Add(TutorialLessons.GamePlay(hud).Object);
    }

    /// <summary>
    /// The name is the part after the folder: "heart" loads "ui/hud/heart".
    /// </summary>
    internal static Image Art(string name) => Kit.Picture("ui/hud/" + name);
}
