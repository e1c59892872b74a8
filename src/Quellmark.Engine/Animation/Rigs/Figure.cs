namespace Quellmark.Engine.Animation;

/// <summary>
/// One rig in one pose: turns the channels that clips wrote into a frame for every bone, in the pixels of the drawing, and then
/// applies the rig's aims and reaches in their order.
/// </summary>
internal sealed class Figure(Rig rig)
{
    private readonly (float Angle, Vector2 Pivot)?[] aims = new (float, Vector2)?[rig.Constraints.Count];

    public float[] Channels { get; } = [.. rig.RestPose];
    public Matrix3x2[] Frames { get; } = new Matrix3x2[rig.Bones.Count];

    /// <summary>Where a bone is put in the drawing, whatever its parent and the clips say.</summary>
    public Vector2?[] Pins { get; } = new Vector2?[rig.Bones.Count];

    public ref float this[int bone, Channel channel] => ref Channels[Pose.Index(bone, channel)];

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public float AngleOf(int bone) => AngleOf(Frames[bone].X);

    public Vector2 PlaceOf(int bone) => Frames[bone].Translation;

    /// <summary>Makes the next aim jump to its target instead of swinging there.</summary>
    public void ForgetAims() => Array.Clear(aims);

    public void Solve(float seconds)
    {
        PlaceFrom(0);
        for (int i = 0; i < rig.Constraints.Count; i++)
        {
            var constraint = rig.Constraints[i];
            float pull = this[constraint.Bone, Channel.Pull];
            if (pull <= 0)
            {
                aims[i] = null;
            }
            else if (constraint is Aim aim)
            {
                aims[i] = Point(aim, pull, aims[i], seconds);
            }
            else
            {
                Bend((Reach)constraint, pull);
            }
        }
    }

    /// <summary>Works out the frames of a bone and of all under it.</summary>
    private void PlaceFrom(int first)
    {
        Span<bool> moved = stackalloc bool[Frames.Length];
        for (int i = first; i < Frames.Length; i++)
        {
            var bone = rig.Bones[i];
            moved[i] = i == first || moved[bone.Parent];
            if (!moved[i])
            {
                continue;
            }
            var frame = Matrix3x2.CreateScale(this[i, Channel.Width], this[i, Channel.Height]);
            if (this[i, Channel.Turn] != 0)
            {
                frame *= Matrix3x2.CreateRotation(float.DegreesToRadians(this[i, Channel.Turn]));
            }
            frame.Translation = bone.Place + new Vector2(this[i, Channel.X], this[i, Channel.Y]);
            if (bone.Parent >= 0)
            {
                frame.Translation -= rig.Bones[bone.Parent].Place;
                frame *= Frames[bone.Parent];
            }
            frame.Translation = Pins[i] ?? frame.Translation;
            Frames[i] = frame;
        }
    }

    // Leaning moves the pivot, so the angle is taken from where the pivot ended up last time.
    private (float, Vector2) Point(Aim aim, float pull, (float Angle, Vector2 Pivot)? last, float seconds)
    {
        var pivot = aim.Lean is not null && last is not null ? last.Value.Pivot : PlaceOf(aim.Bone);
        float angle = Math.Clamp(Pose.Shortest(AngleOf(PlaceOf(aim.Target) - pivot) - aim.Along), aim.Limits.X, aim.Limits.Y);
        if (last is var (before, _))
        {
            float turn = aim.Limits.Y - aim.Limits.X < 360 ? angle - before : Pose.Shortest(angle - before);
            angle = before + Math.Clamp(turn, -aim.Rate * seconds, aim.Rate * seconds);
        }
        if (aim.Lean is not null)
        {
            aim.Lean.Add(Channels, Math.Clamp(Pose.Shortest(angle) / 180 + 0.5f, 0, 1), pull);
            PlaceFrom(0);
        }
        this[aim.Bone, Channel.Turn] += Pose.Shortest(angle - AngleOf(aim.Bone)) * pull;
        PlaceFrom(aim.Bone);
        return (angle, PlaceOf(aim.Bone));
    }

    private void Bend(Reach reach, float pull)
    {
        int tip = reach.Bone, lower = rig.Bones[tip].Parent, upper = rig.Bones[lower].Parent;
        Vector2 upperSpan = PlaceOf(lower) - PlaceOf(upper), lowerSpan = PlaceOf(tip) - PlaceOf(lower);
        var toTarget = PlaceOf(reach.Target) - PlaceOf(upper);
        float a = upperSpan.Length(), b = lowerSpan.Length();
        if (a * b == 0)
        {
            return;
        }
        float fold = MathF.Acos(Math.Clamp((toTarget.LengthSquared() - a * a - b * b) / (2 * a * b), -1, 1)) * reach.Bend;
        float upperAngle = AngleOf(toTarget) - AngleOf(new Vector2(a + b * MathF.Cos(fold), b * MathF.Sin(fold)));
        float upperTurn = Pose.Shortest(upperAngle - AngleOf(upperSpan));
        float lowerTurn = Pose.Shortest(float.RadiansToDegrees(fold) - AngleOf(lowerSpan) + AngleOf(upperSpan));
        this[upper, Channel.Turn] += upperTurn * pull;
        this[lower, Channel.Turn] += lowerTurn * pull;
        this[tip, Channel.Turn] += Pose.Shortest(AngleOf(reach.Target) - AngleOf(tip) - upperTurn - lowerTurn) * pull;
        PlaceFrom(upper);
    }
}
