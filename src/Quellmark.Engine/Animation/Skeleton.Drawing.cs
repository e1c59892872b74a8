namespace Quellmark.Engine.Animation;

public sealed partial class Skeleton
{
    /// <summary>Far limbs lean to plum, as every shadow does.</summary>
    private static readonly Color FarShade = new(0.78f, 0.72f, 0.84f);

    /// <summary>Enough copies of the contour, spread round a circle, that the rim shows no scallops.</summary>
    private const int RimCopies = 12;

    /// <summary>What one run over the parts draws: all contours go before all parts, for one bold edge and thin joints.</summary>
    private enum Pass { RimEdge, Rim, Contour, Part }

    private Matrix3x2 UnitsToDrawing => Matrix3x2.CreateScale(Rig.Unit, -Rig.Unit);

    /// <summary>
    /// How far, in world units, a rim stands out round the figure's contour: none by default. It sets one figure apart from
    /// whatever is behind it, since the ink is always inside it.
    /// </summary>
    public float Rim { get; set; }

    /// <summary>
    /// How far the rim's ink is washed toward white: 1 gives a light rim, for dim backdrops; less gives a dark one, for a
    /// bright sky, against which a light rim vanishes.
    /// </summary>
    public float RimWash { get; set; } = 1;

    /// <summary>
    /// How far beyond the rim a thin edge of the other value stands out, in world units: none by default. A rim vanishes
    /// against a back of its own value, a dark rim before a dark doorway or a light one before a pale sky; its edge does not.
    /// </summary>
    public float RimEdge { get; set; }

    public override void Draw(DrawList list)
    {
        var (toSpace, sprites) = (DrawingToLocal * list.Matrix, Rig.SpritesOf(Skin));
        Span<Color> tints = stackalloc Color[Rig.Bones.Count];
        for (int bone = 0; bone < tints.Length; bone++)
        {
            tints[bone] = (bone == 0 ? Color : tints[Rig.Bones[bone].Parent]) * new Color(
                figure[bone, Channel.Red], figure[bone, Channel.Green], figure[bone, Channel.Blue], figure[bone, Channel.Alpha]);
        }
        if (Rim > 0 && RimEdge > 0) DrawRim(list, toSpace, sprites, tints, Rim + RimEdge, Pass.RimEdge);
        if (Rim > 0) DrawRim(list, toSpace, sprites, tints, Rim, Pass.Rim);
        DrawParts(list, toSpace, sprites, tints, Pass.Contour);
        DrawParts(list, toSpace, sprites, tints, Pass.Part);
    }

    private void DrawRim(DrawList list, in Matrix3x2 toSpace, Sprite?[] sprites, ReadOnlySpan<Color> tints, float width, Pass pass)
    {
        for (int copy = 0; copy < RimCopies; copy++)
        {
            // The contours, washed and shifted all round, lie under the ink: a rim round the figure, none at its joints.
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / RimCopies);
            DrawParts(list, toSpace * Matrix3x2.CreateTranslation(cos * width, sin * width), sprites, tints, pass);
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

    private void DrawSprite(DrawList list, Sprite? sprite, in Matrix3x2 matrix, Paint paint, Pass pass)
    {
        if (pass != Pass.Part)
        {
            // Contours lie under the parts and would darken a fading figure, so they go first.
            var faded = Color.White.WithAlpha(MathF.Pow(paint.Color.A, 4));
            var wash = pass switch { Pass.Rim => RimWash, Pass.RimEdge => 1 - RimWash, _ => 0 };
            (sprite, paint) = (sprite?.Contour, new Paint(faded, wash));
        }
        if (sprite is not null && paint.Color.A > 0)
        {
            list.Matrix = matrix;
            list.Sprite(sprite, paint);
        }
    }

    private void DrawParts(DrawList list, in Matrix3x2 toSpace, Sprite?[] sprites, ReadOnlySpan<Color> tints, Pass pass)
    {
        foreach (var part in Rig.Parts)
        {
            var paint = new Paint(part.IsFar ? tints[part.Bone] * FarShade : tints[part.Bone], Flash, Additive || part.Glows);
            DrawPart(list, part.Bone, sprites, figure.Frames[part.Bone] * toSpace, paint, pass);
        }
    }

    private void DrawPart(DrawList list, int bone, Sprite?[] sprites, in Matrix3x2 boneToSpace, Paint paint, Pass pass)
    {
        foreach (var follower in followers)
        {
            if (follower.Bone == bone && follower.ShownSprite is { } held)
            {
                DrawSprite(list, held.Sprite, follower.HeldToBone * UnitsToDrawing * boneToSpace, paint.Tinted(held.Color), pass);
            }
        }
        DrawSprite(list, SpriteOn(bone, sprites, out var spriteToBone), spriteToBone * boneToSpace, paint, pass);
    }

    private Sprite? SpriteOn(int bone, Sprite?[] sprites, out Matrix3x2 spriteToBone)
    {
        var index = (int)figure[bone, Channel.Sprite];
        spriteToBone = UnitsToDrawing;
        spriteToBone.Translation = Rig.IsDrawnWhole ? -Rig.Joints.GetValueOrDefault(index, Rig.Bones[bone].Place) : Vector2.Zero;
        return index == Pose.NoSprite ? null : sprites[index];
    }
}
