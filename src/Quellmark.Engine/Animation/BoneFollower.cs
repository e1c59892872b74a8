namespace Quellmark.Engine.Animation;

/// <summary>
/// Keeps its object on a bone, turned and flipped with it, for as long as it is enabled, even while hidden. Where the rig draws
/// that bone, the object is held: its first sprite is drawn by the skeleton at the bone's depth, and each point of that sprite
/// which is named like a bone under it (a gun's <c>foregrip</c>) moves that bone there.
/// </summary>
public sealed class BoneFollower : Component
{
    private Skeleton? skeleton;
    private SpriteRenderer? held;
    private int[] grips = [];

    /// <summary>Whether the object takes the bone's angle and the skeleton's flip as well as the place.</summary>
    public bool FollowsRotation { get; set; } = true;

    internal int Bone { get; private set; }

    // Not "is running": the skeleton poses itself as it wakes, before the things it holds have woken.
    internal SpriteRenderer? ShownSprite => held is { Enabled: true, Object.IsShownInScene: true } ? held : null;

    internal Matrix3x2 HeldToBone =>
        Matrix3x2.Invert(Transform.Matrix, out var toOwn)
            ? held!.Transform.Matrix * toOwn * Matrix3x2.CreateScale(Transform.LocalScale)
            : default;

    public BoneFollower Follow(Skeleton figure, string bone)
    {
        Release();
        (skeleton, Bone) = (figure, figure.Rig.BoneIndex(bone));
        if (figure.Rig.Parts.Exists(part => part.Bone == Bone))
        {
            held = Object.GetInChildren<SpriteRenderer>(evenHidden: true);
            held?.IsHeld = true;
            grips = [.. Enumerable.Range(0, figure.Rig.Bones.Count).Where(child => figure.Rig.Bones[child].Parent == Bone)];
        }
        figure.Attach(this);
        return this;
    }

    /// <summary>Lets go of the bone; the object stays where it is.</summary>
    public void Release()
    {
        skeleton?.Detach(this);
        held?.IsHeld = false;
        (skeleton, held) = (null, null);
    }

    internal void PlaceGrips(Figure figure)
    {
        foreach (int grip in grips)
        {
            var rig = skeleton!.Rig;
            if (ShownSprite?.Sprite is { } sprite && sprite.Points.TryGetValue(rig.BoneNames[grip], out var point))
            {
                var shift = Vector2.Transform(point, HeldToBone) * new Vector2(rig.Unit, -rig.Unit)
                    - (rig.Bones[grip].Place - rig.Bones[Bone].Place);
                figure[grip, Channel.X] += shift.X;
                figure[grip, Channel.Y] += shift.Y;
            }
        }
    }

    internal void CatchUp()
    {
        if (Enabled && skeleton.IsAlive())
        {
            Transform.Position = skeleton.PositionOf(Bone);
            if (FollowsRotation)
            {
                Transform.Rotation = skeleton.RotationOf(Bone);
            }
        }
    }

    // A skeleton that rides another may have been moved since it was posed.
    protected override void OnFollow() => CatchUp();
}
