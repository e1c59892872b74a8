namespace Quellmark.Game.Stage;

// The registry through which every weapon finds its victim.
public sealed partial class GameController
{
    public readonly Dictionary<SceneObject, BaseUnit> activeUnits = [];

    public BaseUnit? GetUnit(SceneObject sceneObject) => activeUnits.GetValueOrDefault(sceneObject).OrNone();

    public void AddUnit(SceneObject sceneObject, BaseUnit unit) => activeUnits[sceneObject] = unit;

    public void RemoveUnit(SceneObject sceneObject) => activeUnits.Remove(sceneObject);

    /// <summary>Freezes or frees the per-frame behaviour of every unit but a boat, which glides to a halt by itself.</summary>
    public void SetActiveAllUnits(bool isActive)
    {
        foreach (var unit in activeUnits.Values.ToList())
        {
            if (unit is not RubberBoat)
            {
                unit.Enabled = isActive;
            }
        }
    }

    public void DeactiveEnemies()
    {
        foreach (var enemy in activeUnits.Values.Where(unit => unit.Object.Root.Tag == StaticValue.TAG_ENEMY).ToList())
        {
            enemy.Deactive();
        }
    }
}
