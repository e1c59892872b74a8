namespace Quellmark.Engine.Tweening;

/// <summary>What a tween changes, and how.</summary>
internal enum TweenKind { Animate, Number, Color, Move, MoveLocal, X, Y, Scale, Turn, Shake }

/// <summary>
/// A tween's progress and what it changes. The common changes keep their target and their ends here rather than in closures,
/// and the whole is reused for another tween once it is over; its generation tells the handles of the two apart.
/// </summary>
internal sealed class TweenState : IReusable
{
    public int Generation { get; private set; }
    public SceneObject Target = null!;
    public float Seconds;
    public Ease Ease;
    public double Elapsed;
    public bool IsUnscaled;
    public bool IsDone { get; set; }
    public Action? Started;
    public Action? Completed;

    public TweenKind Kind;
    public Transform? Transform;

    /// <summary>Where the change starts, read once its delay is over, and where it ends. A number is kept in X.</summary>
    public Vector2 From, To;

    public Color FromColor, ToColor;
    public Action<float>? Apply;
    public Func<float>? GetNumber;
    public Action<float>? SetNumber;
    public Func<Color>? GetColor;
    public Action<Color>? SetColor;

    private bool hasBegun;

    public void Reset(SceneObject target, float seconds, TweenKind kind)
    {
        (Target, Seconds, Kind) = (target, seconds, kind);
        (Ease, Elapsed, IsUnscaled, IsDone, hasBegun) = (default, 0, false, false, false);
    }

    public void Retire()
    {
        Generation++;
        (Target, Transform, Started, Completed) = (null!, null, null, null);
        (Apply, GetNumber, SetNumber, GetColor, SetColor) = (null, null, null, null, null);
    }

    public void Advance()
    {
        IsDone |= Target.IsDestroyed;
        Elapsed += IsUnscaled ? Time.FrameLength : Time.Delta;
        if (IsDone || Elapsed <= 0)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var isOver = Elapsed + Time.Tolerance >= Seconds;
        Change(isOver ? 1 : Ease.At((float)Elapsed / Seconds));
        if (isOver && !IsDone)
        {
            IsDone = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Reads where the change starts: where the target is once the delay is over.</summary>
    private void Begin()
    {
        switch (Kind)
        {
            case TweenKind.Number: From.X = GetNumber!(); break;
            case TweenKind.Color: FromColor = GetColor!(); break;
            case TweenKind.Move: From = Transform!.Position; break;
            case TweenKind.MoveLocal: From = Transform!.LocalPosition; break;
            case TweenKind.X: From.X = Transform!.X; break;
            case TweenKind.Y: From.X = Transform!.Y; break;
            case TweenKind.Scale: From = Transform!.LocalScale; break;
            case TweenKind.Turn: From.X = Transform!.LocalAngle; break;

            // A shake keeps in From how far it has jolted the target, which starts at nothing.
            case TweenKind.Shake: From = Vector2.Zero; break;
        }
    }

    private void Change(float progress)
    {
        switch (Kind)
        {
            case TweenKind.Animate: Apply!(progress); break;
            case TweenKind.Number: SetNumber!(Number(progress)); break;
            case TweenKind.Color: SetColor!(Color.Lerp(FromColor, ToColor, progress)); break;
            case TweenKind.Move: Transform!.Position = Vector2.Lerp(From, To, progress); break;
            case TweenKind.MoveLocal: Transform!.LocalPosition = Vector2.Lerp(From, To, progress); break;
            case TweenKind.X: Transform!.X = Number(progress); break;
            case TweenKind.Y: Transform!.Y = Number(progress); break;
            case TweenKind.Scale: Transform!.LocalScale = Vector2.Lerp(From, To, progress); break;
            case TweenKind.Turn: Transform!.LocalAngle = Number(progress); break;
            case TweenKind.Shake: Jolt(strength: To.X, progress); break;
        }
    }

    private float Number(float progress) => float.Lerp(From.X, To.X, progress);

    /// <summary>Jolts the target about, ever less, and leaves it where it would have been without the shake.</summary>
    private void Jolt(float strength, float progress)
    {
        // Game randomness, because what is shaken may be something that blocks or hurts.
        var next = Rng.Game.InsideUnitCircle() * strength * (1 - progress);
        Transform!.LocalPosition += next - From;
        From = next;
    }
}
