namespace Quellmark.Engine.Tests.Physics;

/// <summary>A run in which layer 0 meets itself and every other layer meets nothing.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int Unmet = 1;

    protected PhysicsTest() => PhysicsWorld.Layers = new LayerTable().Meet(0, 0);

    protected static T Put<T>(T collider, float x, float y, Body? body = null, string name = "thing") where T : Collider
    {
        var made = new SceneObject(name) { Transform = { Position = new Vector2(x, y) } };
        made.Add(collider);
        if (body is not null)
        {
            made.Add(body);
        }

        Scene.Add(made);
        return collider;
    }

    /// <summary>A slab whose top runs from one x to another.</summary>
    protected static BoxCollider Floor(float from, float to, float top = 0, bool oneWay = false) =>
        Put(new BoxCollider(to - from, 0.3f, y: -0.15f) { OneWay = oneWay }, (from + to) / 2, top, name: "floor");

    /// <summary>Writes down the contacts of its object, and can react to them.</summary>
    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? OnBegin { get; init; }

        protected override void OnTriggerBegin(Collider other)
        {
            Heard.Add($"+{other.Object.Name}");
            OnBegin?.Invoke(other);
        }

        protected override void OnTriggerEnd(Collider other) => Heard.Add($"-{other.Object.Name}");

        protected override void OnCollisionBegin(Collider other) => Heard.Add($"hit {other.Object.Name}");

        protected override void OnCollisionEnd(Collider other) => Heard.Add($"left {other.Object.Name}");
    }

    /// <summary>Moves its object by the transform, once a frame.</summary>
    protected sealed class Glider(float x, float y = 0) : Component
    {
        protected override void OnFrame() => Transform.Position += new Vector2(x, y) * Time.Delta;
    }

    /// <summary>Holds its body at a horizontal speed.</summary>
    protected sealed class Legs(Body body) : Component
    {
        public float Speed { get; set; }

        protected override void OnPhysicsStep() => body.Velocity = body.Velocity with { X = Speed };
    }
}
