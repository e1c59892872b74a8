namespace Quellmark.Game.Stage;

// The round of count-down, wave and clear.
public sealed partial class SurvivalModeController
{
    private const int CountDownSeconds = 3;
    private const int QuestWave = 5;
    private const float SkipDamage = 1_000_000;

    /// <summary>The spawned units that the wave waits for.</summary>
    private readonly List<BaseUnit> activeUnits = [];

    /// <summary>Units whose batch is due, but for which no location was free.</summary>
    private readonly List<SurvivalEnemy> waiting = [];

    /// <summary>Made once: the wave hands its units to the locations every second.</summary>
    private Predicate<SurvivalEnemy>? queueAtAFreeLocation;

    private Routine? waveRoutine;
    private Routine? countDown;
    private Routine? preparing;
    private int timerPerWave;
    private int enemyKilledInWave;
    private int totalEnemiesInWave;

    public SurvivalWaveData? currentWaveData { get; private set; }

    /// <summary>From a wave's clear, and from the start of the run, until the next wave begins.</summary>
    public bool isPreparingNextWave { get; private set; } = true;

    private bool AreAllAccountedFor => activeUnits.Count == 0 && enemyKilledInWave >= totalEnemiesInWave;

    public void AddUnit(BaseEnemy unit)
    {
        unit.whenGone = RemoveUnit;
        activeUnits.Add(unit);
    }

    public void RemoveUnit(BaseUnit unit) => enemyKilledInWave += activeUnits.Remove(unit) ? 1 : 0;

    /// <summary>The developer's shortcut: kills every enemy, which clears the wave as usual.</summary>
    public void NextWave()
    {
        totalEnemiesInWave = 0;
        foreach (var enemy in GameController.Instance.activeUnits.Values.Where(unit => unit.Object.Tag == StaticValue.TAG_ENEMY).ToList())
        {
            enemy.TakeDamage(SkipDamage);
        }
    }

    /// <summary>Begins a wave at once. The count-down calls it with the next.</summary>
    public void StartWave(SurvivalWaveData wave)
    {
        countDown?.Stop();
        preparing?.Stop();
        waveRoutine?.Stop();
        currentWaveData = wave;
        (Result.numberWave, Result.highestComboKill, isPreparingNextWave) = (wave.waveId, 0, false);
        (timerPerWave, enemyKilledInWave, totalEnemiesInWave) = (0, 0, wave.CountedUnits);
        activeUnits.Clear();
        waiting.Clear();
        PrepareUnits(wave);
        waveRoutine = StartRoutine(RunWave(wave));
        Panel.SetTextWave(wave.waveId);
        Panel.HideNotice();
        UIController.Instance.UpdateGameTime(0, 0);
        SoundManager.Instance.PlaySfx("sfx_wave_start");
    }

    /// <summary>As many enemies of each kind as the wave has: a wave can be alive all at once.</summary>
    private static void PrepareUnits(SurvivalWaveData wave)
    {
        foreach (var (kind, count) in wave.units.CountBy(unit => unit))
        {
            EnemyTemplates.Of(kind).Prepare(count, wave.minLevelUnit, wave.maxLevelUnit);
        }
    }

    /// <summary>The same, one enemy a frame, so that the frame in which the wave starts need not make them all.</summary>
    private static IEnumerable<Wait> PrepareUnitsAFrameApart(SurvivalWaveData wave)
    {
        foreach (var (kind, count) in wave.units.CountBy(unit => unit))
        {
            for (var ready = 1; ready <= count; ready++)
            {
                EnemyTemplates.Of(kind).Prepare(ready, wave.minLevelUnit, wave.maxLevelUnit);
                yield return Wait.NextFrame;
            }
        }
    }

    private void StartCountDown()
    {
        countDown?.Stop();
        countDown = hasEnded ? null : StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // Rolled as the count-down begins, so that its enemies are made while it runs.
        var next = SurvivalWaveData.Generate(Result.numberWave + 1);
        preparing = StartRoutine(PrepareUnitsAFrameApart(next));
        for (var seconds = CountDownSeconds; seconds > 0; seconds--)
        {
            Panel.ShowNotice($"NEXT WAVE IN: {seconds}");
            SoundManager.Instance.PlaySfx("sfx_count_down");
            yield return StaticValue.waitOneSec;
        }

        StartWave(next);
    }

    private IEnumerable<Wait> RunWave(SurvivalWaveData wave)
    {
        while (!GameController.Instance.IsPaused && !isPreparingNextWave)
        {
            waiting.AddRange(wave.BatchAt(timerPerWave));
            waiting.RemoveAll(queueAtAFreeLocation ??= unit => Map.TryQueue(unit, currentWaveData!));
            Map.Spawn();
            ClearIfNothingIsLeftToKill();
            yield return StaticValue.waitOneSec;
            timerPerWave++;
            UIController.Instance.UpdateGameTime(timerPerWave / 60, timerPerWave % 60);
        }
    }

    private void OnUnitDie(UnitDieData death)
    {
        if (death.unit is not BaseEnemy enemy)
        {
            return;
        }

        Result.CountKill(enemy.id, GetUnitScore(enemy.id, enemy.level));
        Panel.SetScoreText(Result.totalScore);
        if (AreAllAccountedFor)
        {
            ClearWave();
        }
    }

    /// <summary>Ends a wave that no kill can end: its last units have left alive, or it had only bombers.</summary>
    private void ClearIfNothingIsLeftToKill()
    {
        var isAllOut = timerPerWave >= SurvivalWaveData.LastBatchSecond && waiting.Count == 0 && Map.IsIdle;
        if (isAllOut && AreAllAccountedFor && !GameController.Instance.activeUnits.Values.Any(unit => unit is BaseEnemy { isDead: false }))
        {
            ClearWave();
        }
    }

    private void ClearWave()
    {
        if (isPreparingNextWave)
        {
            return;
        }

        isPreparingNextWave = true;
        Result.CountClear(timerPerWave);
        Panel.SetScoreText(Result.totalScore);
        Panel.ShowComplete();
        this.PostEvent(EventID.CompleteWave);
        if (Result.numberWave == QuestWave)
        {
            this.PostEvent(EventID.CompleteSurvivalWave5);
        }
    }
}
