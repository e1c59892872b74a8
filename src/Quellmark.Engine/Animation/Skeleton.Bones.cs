namespace Quellmark.Engine.Animation;

public sealed partial class Skeleton
{
    private readonly List<BoneFollower> followers = [];
    private readonly List<(int Bone, Transform Handle)> aimBones = [];
    private SceneObject? facing;

    /// <summary>Whether the figure, which is drawn facing right, faces left. Its object's transform is left alone.</summary>
    public bool FlipX
    {
        get;
        set
        {
            field = value;
            facing?.Transform.LocalRotation = new Rotation(0, value);
        }
    }

    private Matrix3x2 DrawingToLocal => Matrix3x2.CreateScale((FlipX ? -1 : 1) / Rig.Unit, -1 / Rig.Unit);
    private Matrix3x2 LocalToDrawing => Matrix3x2.CreateScale(FlipX ? -Rig.Unit : Rig.Unit, -Rig.Unit);

    /// <summary>
    /// Makes a transform that carries a bone, usually the target of an aim: move it, and the figure aims there. It starts at the
    /// bone's resting place and flips with the figure.
    /// </summary>
    public Transform AddAimBone(string bone)
    {
        facing ??= Object.AddChild("facing");
        FlipX = FlipX;
        int index = Rig.BoneIndex(bone);
        var place = Rig.Bones[index].Place / Rig.Unit;
        var handle = facing.AddChild(bone, place.X, -place.Y).Transform;
        aimBones.Add((index, handle));
        return handle;
    }

    /// <summary>Makes a child object that follows a bone: a fire point, a hit box, or something to hold.</summary>
    public SceneObject AddFollower(string bone, string? sprite = null)
    {
        var child = Object.AddChild(bone);
        if (sprite is not null)
        {
            child.Add(new SpriteRenderer(sprite));
        }
        child.Add<BoneFollower>().Follow(this, bone);
        return child;
    }

    /// <summary>Where a bone is in the world, as last posed.</summary>
    public Vector2 BonePosition(string bone) => PositionOf(Rig.BoneIndex(bone));

    internal Vector2 PositionOf(int bone) => Transform.ToWorld(Vector2.Transform(figure.PlaceOf(bone), DrawingToLocal));

    internal Rotation RotationOf(int bone) => new Rotation(-figure.AngleOf(bone), FlipX).Within(Transform.Rotation);

    internal void Attach(BoneFollower follower)
    {
        followers.Add(follower);
        Strike(0);
    }

    internal void Detach(BoneFollower follower) => followers.Remove(follower);
}
