/*
 * Summons the boss to x 8 from six units further right and steps the game until its Phase reaches
 * the part of the cycle under test. AwaitCycle gets there with the hero immortal and then makes
 * him vulnerable again; AwaitBoarders adds a pause once the boss is Waiting. Marines searches the
 * scene afresh at each use and leaves out the dead, so an index into it may mean another boarder
 * after a kill.
 */
namespace Quellmark.Game.Tests;

/// <summary>The leviathan's cycle, its ram, and its boarders, with the hero on the bank it floats beside.</summary>
public sealed class SubmarineBossTests : BossArenaTest
{
    private const float Home = 8;

    private readonly BossSubmarine boss;

    public SubmarineBossTests() => boss = Summon(SubmarineTemplate.Boss, home: new(Home, 1), from: new(Home + 6, 1));

    private static List<EnemyMarine> Marines => Scene.FindAll<EnemyMarine>().FindAll(marine => !marine.isDead);

    [Fact]
    public void It_can_be_hit_only_once_it_has_come_and_said_so()
    {
        var heard = game.Hear(EventID.FinalBossStart);
        game.RunFor(3.9f);
        Assert.False(boss.bodyCollider!.Object.IsShownInScene);
        Assert.Empty(heard);

        // Twenty seconds beyond the entrance show that the event is posted once only, and that the
        // boss rests exactly at home.
        game.RunUntil(() => boss.Phase != SubmarinePhase.Entrance).RunFor(20);
        Assert.Equal(["FinalBossStart"], heard);
        Assert.True(boss.bodyCollider.Object.IsShownInScene);
        Assert.Equal(new Vector2(Home, 1), boss.Transform.Position);
    }

    /// <summary>
    /// Half health itself already counts as rage: 0.51 gives a cycle without Torpedoes, 0.5 puts
    /// them between Rockets and Marines.
    /// </summary>
    [Theory]
    [InlineData(0.51f, "Entrance Rockets Marines Waiting Rockets", false)]
    [InlineData(0.5f, "Entrance Rockets Torpedoes Marines Waiting Rockets", true)]
    public void Its_cycle_turns_on_its_health_and_goes_on_when_a_death_leaves_one_boarder(float health, string cycle, bool rages)
    {
        BossFight.Wound(boss, health);
        Hero.isImmortal = true;
        var (phases, waited) = (new List<SubmarinePhase> { boss.Phase }, 0f);
        // The predicate also drives the fight. It notes a phase only when it changes, and in
        // Waiting it kills one boarder after each three seconds or so until one is left; from
        // there the boss must move on by itself. It ends on the fifth or sixth phase noted.
        game.RunUntil(
            () =>
            {
                if (phases[^1] != boss.Phase) phases.Add(boss.Phase);

                // Nothing moves it on while two of them are left.
                if (boss.Phase == SubmarinePhase.Waiting && (waited += Time.Delta) > 3 && Marines.Count > 1)
                {
                    waited = 0;
                    Kill(Marines[0]);
                }

                return phases.Count == cycle.Split(' ').Length;
            },
            60);

        var record = boss.Record;
        Assert.Equal(cycle, string.Join(' ', phases));
        // The run stops as the second Rockets phase begins, so the sounds heard are those of one
        // salvo and, in rage, one round of torpedoes.
        Assert.Equal(
            (rages ? record.RageNumberOfRocket : record.NumberOfRocket, rages ? record.NumberOfBullet : 0),
            (game.Speakers.TimesHeard(boss.soundShootRocket), game.Speakers.TimesHeard(boss.soundShootTorpedo)));
    }

    /// <summary>
    /// The reach ends just short of 5, and a hero level with the boss (0) or behind it (-2) draws
    /// no ram.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true), InlineData(5f, false), InlineData(0f, false), InlineData(-2f, false)]
    public void It_rams_a_hero_close_before_its_bow_again_and_again_while_it_misses(float ahead, bool rams)
    {
        AwaitCycle(SubmarinePhase.Rockets);
        Hero.isImmortal = true;
        // On this layer the ram's collider misses the hero, which keeps the boss lunging.
        boss.colliderGore.Object.Layer = StaticValue.LAYER_DEFAULT;
        var (lunges, wasOut) = (0, false);
        // The predicate never returns true, so the whole 16 seconds are played while the hero is
        // put back at the same distance on each frame.
        game.TryRunUntil(
            () =>
            {
                Hero.Transform.X = Home - ahead;
                var isOut = boss.Transform.X < Home - 3.4f;
                // Counts a lunge only on the frame the boss first passes x 4.6 (8 - 3.4); it must
                // come back before another can count.
                lunges += isOut && !wasOut ? 1 : 0;
                wasOut = isOut;
                return false;
            },
            16);
        Assert.Equal(rams, lunges >= 2);
        Assert.Equal(rams, boss.Phase == SubmarinePhase.Gore);
    }

    [Fact]
    public void Its_ram_strikes_once_a_lunge_throws_him_clear_and_lets_the_cycle_go_on()
    {
        AwaitCycle(SubmarinePhase.Rockets);
        Hero.isImmortal = true;
        Hero.Transform.X = Home - 4.9f;
        game.RunUntil(() => boss.Phase == SubmarinePhase.Gore);
        // Rockets still in flight would add to the loss, which has to be the ram's alone.
        Scene.FindAll<RocketBossSubmarine>().ForEach(rocket => rocket.Deactive());
        Hero.isImmortal = false;
        // The collider is shown and hidden again once in a lunge, so a loss of exactly GoreDamage
        // means a single strike.
        var loss = LossDuring(() => game.RunUntil(() => boss.colliderGore.Object.Shown).RunUntil(() => !boss.colliderGore.Object.Shown));
        Assert.Equal(boss.Record.GoreDamage, loss);
        game.RunFor(1.5f);
        Assert.True(Hero.Transform.X < Home - 5, $"Still before the bow at {Hero.Transform.X}");

        // He has paid for coming close: the boarders come next, even if he is back.
        Hero.Transform.X = Home - 4.9f;
        game.RunUntil(() => boss.Phase != SubmarinePhase.Gore);
        Assert.Equal(SubmarinePhase.Marines, boss.Phase);
    }

    [Fact]
    public void A_wave_cut_down_before_its_last_boarder_is_out_does_not_leave_it_idle()
    {
        AwaitCycle(SubmarinePhase.Marines);
        var began = Time.Now;
        // Boarders are killed on the frame they appear, and must lose their immortality first.
        // Marines returns a new list, so killing inside the loop does not disturb it.
        game.RunUntil(() =>
        {
            foreach (var marine in Marines)
            {
                marine.isImmortal = false;
                Kill(marine);
            }

            return boss.Phase == SubmarinePhase.Rockets;
        });

        // Arming, the hatch, and a wait after each boarder.
        Assert.InRange(Time.Now - began, 1, 2 + boss.Record.NumberOfMarine * boss.Record.TimeDelaySpawnMarine);
    }

    [Fact]
    public void A_boat_landing_swamps_every_boarder_within_reach_and_no_other()
    {
        BossFight.Wound(boss, 0.5f);
        AwaitBoarders();
        // The boarders are held by reference before the landing, because Marines drops those it
        // kills.
        var (near, far) = (Marines[0], Marines[1]);
        near.Transform.Position = new Vector2(3, 0);
        far.Transform.Position = new Vector2(5.5f, 0);
        var crowd = Marines.Skip(2).ToList();
        crowd.ForEach(marine => marine.Transform.Position = new Vector2(3.2f, 2.5f));

        // Reach is not a plain circle around the landing: the crowd, 1 to the side and 2.1 above,
        // dies at a distance of about 2.33, while far, 1.3 to the side, lives at about 1.36. The
        // crowd shares one spot to show that nobody in it is missed.
        EventDispatcher.Instance.PostEvent(EventID.BoatTriggerWater, new Vector3(4.2f, 0.4f, 0));
        Assert.True(near.isDead);
        Assert.False(far.isDead);
        // Assert.All passes on an empty list, so the crowd must be shown to exist.
        Assert.NotEmpty(crowd);
        Assert.All(crowd, marine => Assert.True(marine.isDead));
        Assert.Equal(far.stats.MaxHp, far.stats.HP);
    }

    [Fact]
    public void Its_boarders_leave_with_it()
    {
        var heard = game.Hear(EventID.BossSubmarineDie, EventID.FinalBossDie);
        AwaitBoarders();
        BossFight.Wound(boss, 0);
        // Marines already leaves out the dead, so this asks that those still alive are hidden as
        // well.
        Assert.Empty(Marines.FindAll(marine => marine.Object.Shown));
        Assert.Equal([$"FinalBossDie {boss.id}", "BossSubmarineDie"], heard);
    }

    private void AwaitCycle(SubmarinePhase phase)
    {
        // The hero is immortal only while waiting. A test that needs him unhurt afterwards must
        // set the flag again.
        Hero.isImmortal = true;
        game.RunUntil(() => boss.Phase == phase, 40);
        Hero.isImmortal = false;
    }

    private void AwaitBoarders()
    {
        AwaitCycle(SubmarinePhase.Waiting);
        game.RunFor(1.5f);
    }
}
