namespace Quellmark.Game.Stage;

/// <summary>A brief reaction of a widget: a pose whose strength falls from 1 to 0 each time it is played.</summary>
public sealed class Jolt(float seconds, Action<float> pose) : Component
{
    private float strength;

    /// <summary>Makes a widget swell by that share and settle again.</summary>
    public static Jolt Swelling(Widget widget, float amount, float seconds = 0.2f) =>
        widget.Object.Add(new Jolt(seconds, left => widget.Transform.LocalScale = new Vector2(1 + amount * left * left)));

    public void Play() => pose(strength = 1);

    protected override void OnFrame()
    {
        if (strength > 0)
        {
            pose(strength = Math.Max(0, strength - Time.FrameLength / seconds));
        }
    }
}
