/*
 * Handles the two ends of a survival run. UIController opens the guide on the first frame, and its
 * start button closes it and posts StartFirstWave, leaving the waves to whoever listens. At the
 * end, HudSurvivalResult.Open fills in the tally, pays the coins and shows the screen.
 */
namespace Quellmark.Game.Stage;

/// <summary>Explains survival, and starts the run.</summary>
public sealed class HudSurvivalGuide : Component
{
    public Widget popup = null!;

    public void Open() => popup.Shown = true;

    public void Close() => popup.Shown = false;

    public void StartSurvival()
    {
        Close();
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_START_MISSION);
        this.PostEvent(EventID.StartFirstWave);
    }
}

/// <summary>Shows the tally of a run, whose scores add up to its total, and pays the total in coins.</summary>
public sealed class HudSurvivalResult : Component
{
    public Text soldierKill = null!, vehicleKill = null!, bossKill = null!, comboKill = null!, waveReached = null!;
    public Text soldierScore = null!, vehicleScore = null!, bossScore = null!, comboKillScore = null!, timeScore = null!;
    public Text totalScore = null!, seasonScore = null!, coinReward = null!;

    /// <summary>
    /// Each text is paired with its number so that one format serves them all: 12500 gets a
    /// thousands separator and zero shows as 0.
    /// </summary>
    public void Open(SurvivalResultData data)
    {
        (Text Line, int Number)[] lines =
        [
            (soldierKill, data.soldierKill), (soldierScore, data.soldierScore),
            (vehicleKill, data.vehicleKill), (vehicleScore, data.vehicleScore),
            (bossKill, data.bossKill), (bossScore, data.bossScore),
            (comboKill, data.BestComboKill), (comboKillScore, data.comboScore),
            (waveReached, data.numberWave), (timeScore, data.timeScore),
            (totalScore, data.totalScore), (seasonScore, GameData.playerTournamentData.score), (coinReward, data.totalScore),
        ];
        Array.ForEach(lines, each => each.Line.Value = $"{each.Number:n0}");
        // The payment is made on opening, not on leaving, so Open must be called once for each
        // run; a second call would pay the total again.
        GameData.playerResources.ReceiveCoin(data.totalScore);
        Object.Shown = true;
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
    }

    public void MainMenu() => UIController.Instance.BackToMainMenu();
}
