/*
 * Turns key presses into the game's button events, through a canvas of controls 100 wide and set
 * 100 apart, so that none overlaps the next.
 */
namespace Quellmark.Playtest;

/// <summary>The hero's controls, unseen, for an arena that has no display of its own.</summary>
internal static class ArenaControls
{
    public static void Add()
    {
        var fire = Keyed(Control.Fire, EventID.ClickButtonShoot, true);
        // Fire is held, not tapped: its press posts true, and only this release posts the false
        // that ends it.
        fire.Up += () => fire.PostEvent(EventID.ClickButtonShoot, false);
        Scene.Add(new Canvas("Controls").With(
            new Joystick().Sized(100, 100).At(0, 0),
            fire.At(100, 0),
            Keyed(Control.Jump, EventID.ClickButtonJump).At(200, 0),
            Keyed(Control.Grenade, EventID.ClickButtonThrowGrenade).At(300, 0),
            Keyed(Control.SwitchGun, EventID.ToggleSwitchGun).At(400, 0)).Object);
    }

    private static Button Keyed(Key key, EventID posts, object? payload = null)
    {
        var button = new Button { Keys = [key] }.Sized(100, 100);
        button.Down += () => button.PostEvent(posts, payload);
        return button;
    }
}
