namespace Quellmark.Engine.Animation;

/// <summary>A joint at rest, in the pixels of the drawing. Parents come before their children.</summary>
/// <param name="Parent">−1 for the root.</param>
internal sealed record Bone(int Parent, Vector2 Place);

/// <summary>A bone that shows a sprite, and whatever a <see cref="BoneFollower"/> holds there.</summary>
/// <param name="IsFar">Drawn darker, as on the far side of the body.</param>
/// <param name="Glows">Drawn as light: added to what is behind it.</param>
internal sealed record Part(int Bone, bool IsFar, bool Glows);

/// <summary>A rule that turns bones after the clips have had their say.</summary>
internal abstract record Constraint(int Bone, int Target);

/// <summary>Bends the two bones above a hand or a foot so that it lands on the target and takes its angle.</summary>
/// <param name="Bend">1 when the lower bone folds clockwise from the upper, like a knee facing right; −1 otherwise.</param>
internal sealed record Reach(int Bone, int Target, float Bend) : Constraint(Bone, Target);

/// <summary>Points a bone at the target.</summary>
/// <param name="Along">The direction in which the bone's drawing points at rest.</param>
/// <param name="Limits">The least and the greatest turn from that direction.</param>
/// <param name="Rate">Degrees a second.</param>
/// <param name="Lean">Added to the pose by the angle: its start at −90 degrees, its end at 90.</param>
internal sealed record Aim(int Bone, int Target, float Along, Vector2 Limits, float Rate, Clip? Lean) : Constraint(Bone, Target);
