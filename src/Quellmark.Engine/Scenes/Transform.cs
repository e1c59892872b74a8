namespace Quellmark.Engine.Scenes;

/// <summary>Where an object is, in its parent's frame and in the world. World y points up.</summary>
public sealed partial class Transform
{
    private Vector2 localPosition;
    private Rotation localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 matrix;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised by the first change, here or above, since <see cref="Matrix"/> was last read.</summary>
    internal event Action? WentStale;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector2 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Rotation LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public float LocalAngle { get => localRotation.Angle; set => LocalRotation = localRotation with { Angle = value }; }

    public Vector2 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Rotation Rotation
    {
        get => Parent is { } parent ? localRotation.Within(parent.Rotation) : localRotation;
        set => LocalRotation = Parent is { } parent ? value.RelativeTo(parent.Rotation) : value;
    }

    /// <summary>The turn in the world, measured within the object's own, possibly mirrored, frame.</summary>
    public float Angle { get => Rotation.Angle; set => Rotation = Rotation with { Angle = value }; }

    public bool Mirrored { get => Rotation.Mirrored; set => Rotation = Rotation with { Mirrored = value }; }

    /// <summary>The object's right axis in the world. Setting it turns the object and keeps its mirror.</summary>
    public Vector2 Right { get => Rotation.Right; set => Rotation = Rotation.Along(value, Mirrored); }

    public Vector2 Up => Rotation.Up;

    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set => LocalScale = Parent?.WorldScale is { X: not 0, Y: not 0 } scale ? value / scale : value;
    }

    /// <summary>From the object's frame to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isStale)
            {
                var (right, up) = (localRotation.Right * localScale.X, localRotation.Up * localScale.Y);
                var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, localPosition.X, localPosition.Y);
                matrix = Parent is { } parent ? local * parent.Matrix : local;
                isStale = false;
            }

            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector2 offset) => Position += Rotation.Apply(offset);

    /// <summary>Turns about the object's own axis.</summary>
    public void Rotate(float angle) => LocalAngle += angle;

    internal void Invalidate()
    {
        // Reading a matrix refreshes all above it, so everything under a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        WentStale?.Invoke();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }
}
