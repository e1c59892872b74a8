namespace Quellmark.Engine.Animation;

/// <summary>
/// What a clip can key on a bone or an object. Distances are drawing pixels with y down; angles turn clockwise.
/// </summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Width,
    Height,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>How far the bone obeys its aim or its reach, 0 to 1.</summary>
    Pull,

    /// <summary>An index into <see cref="ClipSet.SpriteNames"/>.</summary>
    Sprite,
}
