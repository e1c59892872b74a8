/*
 * Collects boxes and creates text labels once, in OnCreated, from the stage's floors, colliders
 * and enemy data. Draw then paints the stored boxes, each as a pale wash with a solid outline,
 * while the labels are child objects that render themselves. The stage must therefore be fully
 * built before this is added to the scene.
 */
namespace Quellmark.Playtest;

/// <summary>A designer's overlay: a ruler, every wall and sensor by name, and the enemies with their zone and pack.</summary>
internal sealed class StageMarks(StageBuilder stage) : Renderer
{
    private const int RulerStep = 5;
    private const float LetterHeight = 0.34f, LineWidth = 0.04f, WashAlpha = 0.22f;

    private static readonly Vector2 SoldierSize = new(0.5f, 1.25f);
    private static readonly Color Wall = Color.Hex(0x4FE3FF), Sensor = Color.Hex(0xB8F56A), MainUnit = Color.Hex(0xFF2F92);

    private readonly List<(Rect Area, Color Color)> boxes = [];

    public override void Draw(DrawList list)
    {
        foreach (var (area, color) in boxes)
        {
            list.Fill(area, color.WithAlpha(WashAlpha));
            // The first corner is repeated at the end to close the outline.
            list.Line([area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y), area.Min],
                LineWidth, LineWidth, color);
        }
    }

    protected override void OnCreated()
    {
        var floors = stage.Floors.Bounds;
        // Starts at the first multiple of the step inside the floors: a left edge of -7.3 gives
        // -5. An edge of -3 gives negative zero, and adding 0 in the label makes it print as "0".
        for (var x = MathF.Ceiling(floors.X / RulerStep) * RulerStep; x <= floors.Max.X; x += RulerStep)
            Label($"{x + 0}", new Vector2(x, floors.Y - 1.4f), Color.White);

        foreach (var collider in stage.Root.GetAllInChildren<Collider>(evenHidden: true))
        {
            if (collider.Object.Layer is not (StaticValue.LAYER_ZONE_WALL or StaticValue.LAYER_STAGE_SENSOR))
                continue;
            // Clipped to the course's view, so a wall that reaches far outside still has its label
            // within the picture.
            var (area, color) = (collider.Bounds.Intersect(stage.Course.View), collider.IsTrigger ? Sensor : Wall);
            // Added before the height is worked out, so the count is already 1 for the first box.
            // The labels drop by 0.408, 0.816 and 0 in turn.
            boxes.Add((area, color));
            // Labels take turns at a few heights, since walls and sensors often stand side by side.
            var height = area.Max.Y - 0.8f - boxes.Count % 3 * LetterHeight * 1.2f;
            Label(collider.Object.Name, area.Center with { Y = height }, color);
        }

        MarkEnemies(stage.Course.Data);
        if (stage.Course.Start is { } start)
            Mark("start", start, Wall);
    }

    private void MarkEnemies(MapData map)
    {
        // A missing list counts as empty, here and for the bombers and helicopters below.
        foreach (var enemy in map.enemyData ?? [])
            Mark($"{(SurvivalEnemy)enemy.id}\nz{enemy.zoneId} p{enemy.packId}", enemy.position, enemy.isMainUnit ? MainUnit : Color.Yellow);
        foreach (var bomber in map.bomberData ?? [])
            Mark("bomber", bomber.position, Sensor);
        foreach (var helicopter in map.helicopterData ?? [])
            Mark("helicopter", helicopter.position, Sensor);
    }

    private void Mark(string text, Vector2 foot, Color color)
    {
        // Only the height is halved into the offset, so a foot at (3, 0) gives a box centred on
        // (3, 0.625), standing on the foot point.
        boxes.Add((Rect.Around(foot + SoldierSize / 2 * Vector2.UnitY, SoldierSize), color));
        Label(text, foot + new Vector2(0, SoldierSize.Y + LetterHeight * 1.4f), color);
    }

    /// <summary>
    /// Labels take this renderer's own order, so they are layered along with the boxes.
    /// </summary>
    private void Label(string text, Vector2 at, Color color) => Object.AddChild(text, at.X, at.Y)
        .Add(new TextRenderer(text, new TextStyle(LetterHeight) { Color = color, Outline = LetterHeight / 7 }) { Order = Order });
}
