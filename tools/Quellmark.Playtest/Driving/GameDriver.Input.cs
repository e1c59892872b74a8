namespace Quellmark.Playtest;

/// <summary>The key of each control in a stage.</summary>
public static class Control
{
    public const Key Left = Key.A, Right = Key.D, Up = Key.W, Down = Key.S;
    public const Key Fire = Key.J, Jump = Key.K, Grenade = Key.L;
    public const Key SwitchGun = Key.Q, Skill = Key.E, AutoFire = Key.F, HealthBooster = Key.H;
    public const Key Back = Key.Escape;
}

// The player's hands.
public sealed partial class GameDriver
{
    private const float SecondsToAppear = 5;

    /// <summary>Every text on screen, covered or not.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Text>().Select(text => text.Value);

    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string nameOrLabel) => ButtonFinder.Find(nameOrLabel) is not null;

    /// <summary>Presses keys and leaves them down.</summary>
    public GameDriver Hold(params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.KeyDown);
        return this;
    }

    public GameDriver Release(params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.KeyUp);
        return this;
    }

    public GameDriver Tap(Key key) => Hold(key).Release(key).RunFrames(2);

    /// <summary>Clicks the button of that name or label, waiting a moment for it if its screen is still opening.</summary>
    public GameDriver Click(string nameOrLabel)
    {
        if (!TryRunUntil(() => CanClick(nameOrLabel), SecondsToAppear))
        {
            var offered = string.Join(", ", ButtonFinder.Clickable().Select(button => button.Object.Name));
            throw new InvalidOperationException($"There is no button '{nameOrLabel}' to click, only: {offered}");
        }

        return Click(ButtonFinder.Find(nameOrLabel)!);
    }

    public GameDriver Click(Widget widget) =>
        ButtonFinder.Click(widget) ? RunFrames(2) : throw new InvalidOperationException($"The pointer cannot reach {widget.Object}");
}
