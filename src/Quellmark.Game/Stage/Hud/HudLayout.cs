namespace Quellmark.Game.Stage;

/// <summary>Puts together everything that is drawn over a stage. What comes later lies on top.</summary>
public static class HudLayout
{
    public static void Build()
    {
        var hud = new UIController();
        var play = new Canvas("Hud", CanvasOrder.Screen).With(
            StatusLayout.Wounds(hud),
            hud.panelIngameUI = Kit.Group(
                StatusLayout.Hero(hud),
                StatusLayout.Clock(hud),
                hud.modeCampaignUI = Kit.Group(StatusLayout.Coins(hud), StatusLayout.MapProgress(hud)),
                hud.arrowGoRight = StatusLayout.ArrowGo(1),
                hud.arrowGoLeft = StatusLayout.ArrowGo(-1),
                ControlsLayout.Build(hud)).FadingIn().Hidden(),
            StatusLayout.Combo(hud.hudComboKill = new HudComboKill()));
        Scene.Add(play.Having(hud).Object);
    }

    internal static Image Art(string name) => Kit.Picture("ui/hud/" + name);
}
