/*
 * Hands out shared sprites, each loaded the first time its property is read and kept in that
 * property's own backing field. Reading one icon loads no other, and later reads return the stored
 * sprite without going back to Sprites. Nothing here clears a field, so a loaded icon stays
 * referenced for the rest of the run. The reward icons give Sprites their whole path, while the
 * others go through the private Get, which adds their common folder.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The common icons. Each is 48 pixels square and stays sharp to about twice that.</summary>
public static class Icons
{
    /// <summary>
    /// These five live outside the interface icons' folder, so they call Sprites.Get directly;
    /// through the private Get, this path would become "ui/icons/icons/rewards/coin".
    /// </summary>
    public static Sprite Coin => field ??= Sprites.Get("icons/rewards/coin");
    public static Sprite Gem => field ??= Sprites.Get("icons/rewards/gem");
    public static Sprite Medal => field ??= Sprites.Get("icons/rewards/medal");
    public static Sprite Exp => field ??= Sprites.Get("icons/rewards/exp");
    /// <summary>
    /// The picture's name differs from the property's, so look for tournament_ticket when replacing
    /// it.
    /// </summary>
    public static Sprite Ticket => field ??= Sprites.Get("icons/rewards/tournament_ticket");

    /// <summary>
    /// From here on the argument is only the last part of the path. The ??= assigns when the field
    /// is still null, so a new icon needs just a line of this form and a picture of that name.
    /// </summary>
    public static Sprite Tick => field ??= Get("tick");
    public static Sprite Plus => field ??= Get("plus");
    public static Sprite Close => field ??= Get("close");
    public static Sprite Back => field ??= Get("back");
    public static Sprite Forward => field ??= Get("forward");
    public static Sprite Left => field ??= Get("left");
    public static Sprite Right => field ??= Get("right");
    public static Sprite Up => field ??= Get("up");
    public static Sprite Down => field ??= Get("down");
    public static Sprite Play => field ??= Get("play");
    public static Sprite Pause => field ??= Get("pause");
    public static Sprite Home => field ??= Get("home");
    public static Sprite Retry => field ??= Get("retry");
    public static Sprite Swap => field ??= Get("swap");
    public static Sprite Settings => field ??= Get("settings");
    public static Sprite Info => field ??= Get("info");
    public static Sprite Alert => field ??= Get("alert");
    public static Sprite Infinity => field ??= Get("infinity");
    public static Sprite Share => field ??= Get("share");
    public static Sprite Video => field ??= Get("video");
    public static Sprite Music => field ??= Get("music");
    public static Sprite Sound => field ??= Get("sound");
    public static Sprite Star => field ??= Get("star");
    /// <summary>
    /// The name is written with a hyphen, giving "ui/icons/star-empty"; it is not derived from the
    /// property's name.
    /// </summary>
    public static Sprite StarEmpty => field ??= Get("star-empty");
    public static Sprite Lock => field ??= Get("lock");
    public static Sprite Heart => field ??= Get("heart");
    public static Sprite Shield => field ??= Get("shield");
    public static Sprite Skull => field ??= Get("skull");
    public static Sprite Bolt => field ??= Get("bolt");
    public static Sprite Burst => field ??= Get("burst");
    public static Sprite Crosshair => field ??= Get("crosshair");
    public static Sprite Clock => field ??= Get("clock");
    public static Sprite Hand => field ??= Get("hand");
    public static Sprite Fire => field ??= Get("fire");
    public static Sprite Bullet => field ??= Get("bullet");
    public static Sprite Jump => field ??= Get("jump");
    public static Sprite Gun => field ??= Get("gun");
    public static Sprite Grenade => field ??= Get("grenade");
    public static Sprite Knife => field ??= Get("knife");
    public static Sprite Rocket => field ??= Get("rocket");
    public static Sprite Trophy => field ??= Get("trophy");
    public static Sprite Gift => field ??= Get("gift");
    public static Sprite Shop => field ??= Get("shop");
    public static Sprite Quest => field ??= Get("quest");
    public static Sprite Map => field ??= Get("map");
    public static Sprite Flag => field ??= Get("flag");
    public static Sprite Calendar => field ??= Get("calendar");
    public static Sprite Hero => field ??= Get("hero");

    /// <summary>
    /// Takes a bare name with no folder, so "tick" asks for "ui/icons/tick". It keeps nothing
    /// itself: the storing is done by the property that calls it.
    /// </summary>
    private static Sprite Get(string name) => Sprites.Get("ui/icons/" + name);
}
