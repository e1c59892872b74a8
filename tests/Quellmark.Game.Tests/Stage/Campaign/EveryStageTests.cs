/*
 * Holds each stage file to the game's rules in two ways: StageRules inspects the entered stage,
 * and a Pilot plays it to the end while a hook before each frame watches for enemies appearing in
 * view. Both theories take their ids from MapUtils, so a new stage with a layout is covered
 * without a change here. The remaining tests check the tools themselves, with a seeded run played
 * twice and small layouts that each break one rule.
 */
namespace Quellmark.Game.Tests;

/// <summary>What the game's rules expect of each stage file.</summary>
public sealed class EveryStageTests : CampaignTest
{
    public static TheoryData<string> Stages => [.. MapUtils.StagesWithLayouts];

    [Theory]
    [MemberData(nameof(Stages))]
    public void KeepsTheRules(string id)
    {
        Game.EnterStage(id);
        // Faults is lazy and moves the game on as it is enumerated, so it runs once into a list
        // that serves both the count and the message.
        var faults = new StageRules(Game, StageLayout.Load(id)).Faults().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"stages/{id}.stage: {fault}")));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void CanBeFinishedAndNoEnemyIsSeenToAppear(string id)
    {
        using var pilot = new Pilot(Game, isTough: true);
        Game.EquipFor(id).EnterStage(id);
        var packs = Scene.FindAll<MapTriggerPoint>(evenHidden: true).FindAll(point =>
            point.triggerType == MapTriggerPointType.LoadNextEnemyPack);
        // A pack's trigger hides once spent. On the first frame it is found hidden, its enemies'
        // places are compared with the view, and the pack then leaves the list, so later camera
        // movement cannot raise a false alarm.
        Game.BeforeFrame += () => packs.RemoveAll(pack =>
        {
            var seen = Map.mapData.enemyData!.Find(entry => !pack.Object.Shown && entry.packId == pack.Number
                && CameraFollow.Instance.View.Overlaps(Gait.BodyAt(entry.position)));
            Assert.True(seen is null,
                $"stages/{id}.stage: the enemy at {seen?.position} appears in view, with pack {pack.Number}");
            return !pack.Object.Shown;
        });

        Game.TryRunUntil(() => Controller.Campaign.IsWon is not null || pilot.Player!.SecondsWithoutProgress > 60, 900);
        // IsWon is null when the run ended by standstill or by time, and the assertion fails on
        // null as it does on a loss.
        Assert.True(Controller.Campaign.IsWon, $"Stuck at {pilot.Hero!.Transform.Position}: see ./playtest stage {id} --tough");
    }

    [Fact]
    public void TheFirstStageIsWonByANewPlayerAndOneSeedGivesOneRun()
    {
        var run = new StageRun("1.1", Seed: 3).Play();
        Assert.True(run.Result == StageRun.Won, run.ToString());
        Assert.Equal(run, new StageRun("1.1", Seed: 3).Play());
    }

    /// <summary>
    /// The zone 14..24 is 10 wide, less than the view, and 30+1 stands a whole unit up where
    /// HasFooting probes only 0.1 either way.
    /// </summary>
    [Theory]
    [InlineData("ground -9,0 41\nzone -8..12\nzone 14..34", "0 ways to end")]
    [InlineData("ground -9,0 41\nzone -8..12 final", "zone 1: a final zone")]
    [InlineData("ground -9,0 41\nzone -8..12\nzone 14..24 final", "zone 2: narrower")]
    [InlineData("ground -9,0 41\nzone -8..12\nzone 14..34 final\nrifle 30+1", "Rifle at 30,1: not on")]
    [InlineData("ground -9,0 41\nblock 20..22 14..15\nzone -8..12\nzone 14..34 final\nrifle 21+15", "zone 2: the main unit at 21,15")]
    [InlineData("ground -9,0 41\nblock 29..31 2\nzone -8..12\nzone 14..34 final\nrifle 30", "Rifle at 30,0: inside")]
    [InlineData("ground -9,0 4 |-2.4 6 |0 41\nzone -8..12\nzone 14..34 final", "zone 1: no way out")]
    [InlineData("ground -9,0 4\nground 6,0 41\nzone -8..12\nzone 14..34 final", "zone 1: a fall")]
    public void TheRulesCatch(string lines, string fault)
    {
        var text = $"theme desert dusk town\n{lines}\nstart 0";
        Game.EnterLayout(text);
        // Single also demands that a layout trips no second rule, so a new row must be sound in
        // everything but its one fault.
        Assert.StartsWith(fault, Assert.Single(new StageRules(Game, new StageLayout("1.1", text)).Faults()));
    }
}
