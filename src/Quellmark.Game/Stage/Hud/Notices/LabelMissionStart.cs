/*
 * Show turns the label's object on, and the clip player attached to that same object turns it off
 * when its clip completes, so callers have nothing to close.
 */
namespace Quellmark.Game.Stage;

/// <summary>Stamps the start of the mission on the screen, once.</summary>
public sealed class LabelMissionStart : Component
{
    public void Show() => Object.Shown = true;

    internal static Widget Build(out LabelMissionStart label)
    {
        var clips = new ClipPlayer("hud", "mission-start");
        clips.Completed += _ => clips.Object.Shown = false;
        return Kit.Title("MISSION START!", 76, Theme.Gold).At(Anchor.Center, 0, -110)
            .Having(clips).Having(label = new LabelMissionStart()).Hidden();
    }
}
