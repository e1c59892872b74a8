namespace Quellmark.Game.Stage;

/// <summary>A house whose soldiers walk out to firing spots in front of it. Clearing a final one wins the stage.</summary>
public sealed class HouseSpawnEnemy : SpawnerBuilding
{
    private const float DoorRise = 1.4f, DoorSeconds = 1.5f;

    public bool isFinalHouse;

    /// <summary>The height that the view stays under while the house fights.</summary>
    public float lockPointTop;

    /// <summary>How far to either side of the door its soldiers stand.</summary>
    public float spread = 3;

    /// <summary>Their level in survival.</summary>
    public int levelUnit = 3;

    public float timeDelaySpawn = 1;

    private int remainingUnits;

    public override void Open()
    {
        CameraFollow.Instance.marginTop = lockPointTop;
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_OPEN);
        door.MoveLocalTo(new Vector2(0, DoorRise), DoorSeconds).OnComplete(() => StartRoutine(SendAll()));
    }

    protected override void OnUnitGone()
    {
        if (--remainingUnits > 0)
        {
            return;
        }

        if (IsCampaign)
        {
            CameraFollow.Instance.marginTop = GameController.Instance.CampaignMap.marginTop.Y;
        }

        if (isFinalHouse)
        {
            GameController.Instance.BeginFinish();
        }
    }

    private IEnumerable<Wait> SendAll()
    {
        remainingUnits = totalUnits;
        for (var sent = 0; sent < totalUnits && !GameController.Instance.IsFinishing; sent++)
        {
            var unit = Send(IsCampaign ? CampaignModeController.StageEnemyLevel : levelUnit);
            (unit.zoneId, unit.canMove) = (SideZone, false);
            unit.WalkIn(Transform.Position + new Vector2(Rng.Game.Range(-spread, spread), 0), immortal: true);
            yield return Wait.Seconds(timeDelaySpawn);
        }
    }
}
