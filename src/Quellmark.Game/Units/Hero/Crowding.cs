namespace Quellmark.Game.Units;

/// <summary>
/// How much is drawn over and round the hero: smoke, fire and blasts on him, and enemies beside him. The more there is, the
/// harder he is to find.
/// </summary>
public static class Crowding
{
    public const float EffectReach = 1.5f, CrowdReach = 2.5f;

    /// <summary>An enemy beside him hides as much of him as this many puffs of smoke.</summary>
    public const int PuffsPerEnemy = 12;

    private static readonly Dictionary<SceneObject, BaseUnit>.ValueCollection NoUnits = new Dictionary<SceneObject, BaseUnit>().Values;

    /// <summary>In puffs of smoke round his chest.</summary>
    public static int Round(BaseUnit hero)
    {
        var centre = hero.BodyCenterPoint.Position;
        var enemies = 0;
        foreach (var unit in GameController.Exists ? GameController.Instance.activeUnits.Values : NoUnits)
        {
            if (unit.Object.Root.Tag == StaticValue.TAG_ENEMY && !unit.isDead &&
                Vector2.Distance(unit.BodyCenterPoint.Position, centre) <= CrowdReach)
            {
                enemies++;
            }
        }

        return ParticleSystem.CountAllWithin(centre, EffectReach, ClearAround.ThinnedUnder) + PuffsPerEnemy * enemies;
    }
}
