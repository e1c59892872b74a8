namespace Quellmark.Game.Stage;

/// <summary>The tally of a survival run. Each cleared wave adds its time bonus and its best combo to the total.</summary>
public sealed class SurvivalResultData
{
    private const int FirstVehicleId = 100;
    private const int ParSeconds = 60;
    private const int PointsPerSpareSecond = 3;

    public int numberWave;
    public int soldierKill, soldierScore;
    public int vehicleKill, vehicleScore;

    /// <summary>No wave holds a boss; the result screen keeps a line for them.</summary>
    public readonly int bossKill, bossScore;

    public int timeScore;

    /// <summary>Of the current wave.</summary>
    public int highestComboKill;

    /// <summary>The best combos of the cleared waves, as the total has them.</summary>
    public int comboScore;

    private int bestClearedCombo;

    public int totalScore;

    /// <summary>The best combo of the run, the current wave's too.</summary>
    public int BestComboKill => Math.Max(bestClearedCombo, highestComboKill);

    public void CountKill(int id, int score)
    {
        totalScore += score;
        if (id < FirstVehicleId)
        {
            (soldierKill, soldierScore) = (soldierKill + 1, soldierScore + score);
        }
        else if (id < StaticValue.ID_BOSS_MEGATRON)
        {
            (vehicleKill, vehicleScore) = (vehicleKill + 1, vehicleScore + score);
        }
    }

    public void CountClear(int seconds)
    {
        var bonus = PointsPerSpareSecond * Math.Clamp(ParSeconds - seconds, 0, ParSeconds);
        timeScore += bonus;
        comboScore += highestComboKill;
        bestClearedCombo = BestComboKill;
        totalScore += bonus + highestComboKill;
    }
}
