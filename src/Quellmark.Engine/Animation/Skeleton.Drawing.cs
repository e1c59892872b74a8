namespace Quellmark.Engine.Animation;

public sealed partial class Skeleton
{
    /// <summary>Far limbs lean to plum, as every shadow does.</summary>
    private static readonly Color FarShade = new(0.78f, 0.72f, 0.84f);

    private Matrix3x2 UnitsToDrawing => Matrix3x2.CreateScale(Rig.Unit, -Rig.Unit);

    public override void Draw(DrawList list)
    {
        var (toSpace, sprites) = (DrawingToLocal * list.Matrix, Rig.SpritesOf(Skin));
        Span<Color> tints = stackalloc Color[Rig.Bones.Count];
        for (int bone = 0; bone < tints.Length; bone++)
        {
            tints[bone] = (bone == 0 ? Color : tints[Rig.Bones[bone].Parent]) * new Color(
                figure[bone, Channel.Red], figure[bone, Channel.Green], figure[bone, Channel.Blue], figure[bone, Channel.Alpha]);
        }
        foreach (bool contours in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var part in Rig.Parts)
            {
                var paint = new Paint(part.IsFar ? tints[part.Bone] * FarShade : tints[part.Bone], Flash, Additive || part.Glows);
                DrawPart(list, part.Bone, sprites, figure.Frames[part.Bone] * toSpace, paint, contours);
            }
        }
    }

    /// <summary>The solid parts as last posed, back to front, each with the matrix that draws it in the world.</summary>
    public IEnumerable<(Sprite Sprite, Matrix3x2 Matrix)> Pieces()
    {
        foreach (var part in Rig.Parts.Where(part => !part.Glows && figure[part.Bone, Channel.Alpha] > 0))
        {
            if (SpriteOn(part.Bone, Rig.SpritesOf(Skin), out var spriteToBone) is { } sprite)
            {
                yield return (sprite, spriteToBone * figure.Frames[part.Bone] * DrawingToLocal * Transform.Matrix);
            }
        }
    }

    private static void DrawSprite(DrawList list, Sprite? sprite, in Matrix3x2 matrix, Paint paint, bool contour)
    {
        if (contour)
        {
            // Contours lie under the parts and would darken a fading figure, so they go first.
            (sprite, paint) = (sprite?.Contour, Color.White.WithAlpha(MathF.Pow(paint.Color.A, 4)));
        }
        if (sprite is not null && paint.Color.A > 0)
        {
            list.Matrix = matrix;
            list.Sprite(sprite, paint);
        }
    }

    private void DrawPart(DrawList list, int bone, Sprite?[] sprites, in Matrix3x2 boneToSpace, Paint paint, bool contour)
    {
        foreach (var follower in followers)
        {
            if (follower.Bone == bone && follower.ShownSprite is { } held)
            {
                DrawSprite(list, held.Sprite, follower.HeldToBone * UnitsToDrawing * boneToSpace, paint.Tinted(held.Color),
                    contour);
            }
        }
        DrawSprite(list, SpriteOn(bone, sprites, out var spriteToBone), spriteToBone * boneToSpace, paint, contour);
    }

    private Sprite? SpriteOn(int bone, Sprite?[] sprites, out Matrix3x2 spriteToBone)
    {
        var index = (int)figure[bone, Channel.Sprite];
        spriteToBone = UnitsToDrawing;
        spriteToBone.Translation = Rig.IsDrawnWhole ? -Rig.Joints.GetValueOrDefault(index, Rig.Bones[bone].Place) : Vector2.Zero;
        return index == Pose.NoSprite ? null : sprites[index];
    }
}
