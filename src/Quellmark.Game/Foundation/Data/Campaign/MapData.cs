namespace Quellmark.Game.Foundation;

/// <summary>A campaign stage at a difficulty. The identifier is the map's number, a point and the stage's: "1.8".</summary>
public sealed record StageData(string id, Difficulty difficulty);

/// <summary>Who is where in a campaign stage.</summary>
public sealed class MapData
{
    public List<EnemySpawnData>? enemyData;
    public List<BomberPointData>? bomberData;
    public List<HelicopterPointData>? helicopterData;
    public BossPointData? bossData;
}

/// <summary>One enemy of a stage. It appears with its pack; a zone stays locked while one of its main units lives.</summary>
public sealed class EnemySpawnData
{
    /// <summary>The entry's own place in the stage's list.</summary>
    public int index;
    public int id;

    /// <summary>Has no effect: all the enemies of a stage are of the stage's level.</summary>
    public int level;
    public Vector2 position;
    public int zoneId;
    public int packId;
    public bool isMainUnit;
    public bool isCanMove;
    public bool isCanJump;
    public bool isRunPassArea;
    public int bounty;
    public List<ItemDropData> items = [];
}

/// <summary>A pickup that a unit may leave; <c>dropRate</c> is the chance in percent.</summary>
public sealed record ItemDropData(ItemDropType type, float value, float dropRate);

/// <summary>Where crossing calls a bomber.</summary>
public sealed class BomberPointData
{
    public Vector2 position;
    public bool isFromLeft;
    public int levelInNormal;
}

/// <summary>Where crossing calls a helicopter, whose death may end the stage.</summary>
public sealed class HelicopterPointData
{
    public Vector2 position;
    public int levelInNormal;
    public bool isFinalBoss;
}

/// <summary>Where a stage's boss waits.</summary>
public sealed class BossPointData
{
    public Vector2 position;
    public int bossId;
}
