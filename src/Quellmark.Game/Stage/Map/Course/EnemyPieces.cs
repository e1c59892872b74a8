/*
 * Records enemy, bomber and helicopter lines as entries in the course's MapData. Each word in the
 * table gets its own closure, which reads the zone, pack and level from the Course as they stand
 * when the line is reached, so a line's meaning depends on the lines above it. One enemy line can
 * name several places and gives an entry for each. KindOf and KindsOf offer the same word lookup
 * to callers that need kinds without placing anyone, and a word that is not known stops the build
 * with a fault.
 */
namespace Quellmark.Game.Stage;

/// <summary>The lines that build nothing themselves: the bake turns them into the stage map file.</summary>
public static class EnemyPieces
{
    /// <summary>
    /// What a health drop restores unless its line says, as a share of the health of a hero of the stage's level.
    /// </summary>
    private const float UsualHealing = 0.3f;

    /// <summary>
    /// Keys match case exactly. They serve both as the names of the line kinds in All and as the
    /// words KindOf accepts, so an entry added here reaches both.
    /// </summary>
    private static readonly Dictionary<string, SurvivalEnemy> Words = new()
    {
        ["rifle"] = SurvivalEnemy.Rifle,
        ["general"] = SurvivalEnemy.General,
        ["grenadier"] = SurvivalEnemy.Grenade,
        ["knife"] = SurvivalEnemy.Knife,
        ["sniper"] = SurvivalEnemy.Sniper,
        ["flamer"] = SurvivalEnemy.Fire,
        ["bazooka"] = SurvivalEnemy.Bazooka,
        ["marine"] = SurvivalEnemy.Marine,
        ["parachutist"] = SurvivalEnemy.Parachutist,
        ["ape"] = SurvivalEnemy.Monkey,
        ["spider"] = SurvivalEnemy.Spider,
        ["tank"] = SurvivalEnemy.Tank,
        ["cannon-tank"] = SurvivalEnemy.TankCannon,
    };

    /// <summary>A kind of piece for each enemy that stands in a stage.</summary>
    public static IEnumerable<KeyValuePair<string, PieceKind>> All =>
        Words.Select(word => KeyValuePair.Create(word.Key, Of(word.Value)));

    public static SurvivalEnemy KindOf(Piece piece, string word) =>
        Words.TryGetValue(word, out var kind) ? kind : throw piece.Fault($"'{word}' is no kind of enemy");

    private static PieceKind Of(SurvivalEnemy kind) => (stage, piece, _) =>
    {
        var course = stage.Course;
        // Read once, ahead of the loop, so they hold for every place on the line.
        var (isExtra, isStill, jumps, leaps) =
            (piece.Flag("extra"), piece.Flag("still"), piece.Flag("jumps"), piece.Flag("leaps"));
        var zone = course.Zones.LastOrDefault() ?? throw piece.Fault("no zone is opened above this line");
        var entries = course.Data.enemyData!;
        do
        {
            var place = stage.Place(piece);
            // The index is the count before the add, so it equals the entry's position in the
            // list. A main unit must stand within the zone's span, ends included: with a span of
            // 10 to 30, one at x 30 counts and one at 31 does not, nor does any marked extra.
            entries.Add(new EnemySpawnData
            {
                index = entries.Count,
                id = (int)kind,
                level = course.Level,
                position = place,
                zoneId = zone.Zone.id,
                packId = course.Pack,
                isMainUnit = !isExtra && zone.Span.From <= place.X && place.X <= zone.Span.To,
                isCanMove = !isStill,
                isCanJump = jumps,
                isRunPassArea = leaps,
                items = [.. piece.List("drop").Select(text => Drop(course, piece, text))],
            });
        }
        while (piece.HasMore);
    };

    /// <summary>
    /// The list is made by the first such line and stays null in a stage without one.
    /// </summary>
    public static void Bomber(StageBuilder stage, Piece piece, SceneObject holder) =>
        (stage.Course.Data.bomberData ??= []).Add(new BomberPointData
        {
            isFromLeft = piece.Flag("behind"),
            position = stage.Place(piece),
            levelInNormal = stage.Course.Level,
        });

    public static void Helicopter(StageBuilder stage, Piece piece, SceneObject holder) =>
        (stage.Course.Data.helicopterData ??= []).Add(new HelicopterPointData
        {
            isFinalBoss = piece.Flag("final"),
            position = stage.Place(piece),
            levelInNormal = stage.Course.Level,
        });

    /// <summary><c>health</c> or a special gun's name, then perhaps <c>:chance</c> in percent and <c>:amount</c>.</summary>
    private static ItemDropData Drop(Course course, Piece piece, string text)
    {
        var parts = text.Split(':');
        // A gun's name loses its dashes and gains a prefix, so "foo-bar" is looked up as
        // "gunfoobar", in any case.
        var name = parts[0] == "health" ? parts[0] : $"gun{parts[0].Replace("-", "")}";
        if (!Enum.TryParse<ItemDropType>(name, ignoreCase: true, out var type))
            throw piece.Fault($"'{parts[0]}' is neither health nor a special gun");
        var usual = type == ItemDropType.Health
            ? UsualHealing * StatRecord.LoadZarvo(StaticValue.ZARVO_ID_TARVIK, course.Level).HP : 1;
        // "health:50" drops the usual amount at 50 percent, while "health:50:40" restores 40 at
        // the same chance. Only the usual amount is rounded.
        return new ItemDropData(
            type,
            parts is [_, _, var amount] ? piece.ToNumber(amount) : MathF.Round(usual),
            parts is [_, var chance, ..] ? piece.ToNumber(chance) : 100);
    }

    /// <summary>Takes the rest of a line as the kinds to draw from.</summary>
    public static SurvivalEnemy[] KindsOf(Piece piece) => piece.HasMore
        ? [.. piece.Rest().Select(word => KindOf(piece, word))]
        : throw piece.Fault("name at least one kind of enemy");
}
