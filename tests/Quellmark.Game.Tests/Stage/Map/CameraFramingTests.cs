/*
 * Checks how high the camera sits as the hero jumps, climbs and stands above enemies. Heights are
 * measured from the floor under him: at rest the camera is CameraFollow.Padding.Y above it. Stand
 * moves the hero and lets both settle before anything is measured.
 */
namespace Quellmark.Game.Tests;

public sealed class CameraFramingTests : CampaignTest
{
    /// <summary>A street with a step, a tower and a tall roof, under a tall view.</summary>
    private const string Layout = Street + "view -8..90 -2.1..14\nblock 3..5 .9\ntower 8..10 1.8\nblock 13..17 2.2\nzone -8..60\n";

    private static float Height => CameraFollow.Instance.Transform.Y;

    private static float Floor => CameraFollow.Padding.Y;

    [Fact]
    public void AJumpKeepsTheFloorInViewAndTheViewComesDownWithHim()
    {
        Game.EnterLayout(Layout).RunFor(1);
        Assert.Equal(Floor, Height, 0.01f);

        // Runs to the top of the jump, where a camera that followed him would be farthest from its
        // resting height.
        Game.Tap(Control.Jump).RunUntil(() => Controller.Player.Rigid.Velocity.Y <= 0, seconds: 0.5f);
        Assert.Equal(Floor, Height, 0.01f);

        Stand(15, 2.2f);
        Stand(20, 0);
        Assert.Equal(Floor, Height, 0.01f);
    }

    /// <summary>
    /// The cases are the tops of the block, the tower and the roof in Layout.
    /// </summary>
    [Theory]
    [InlineData(4, 0.9f), InlineData(9, 1.8f), InlineData(15, 2.2f)]
    public void WhatHeStandsOnComesUpToTheFloorsPlacePromptlyAndWithoutAJolt(float x, float y)
    {
        Game.EnterLayout(Layout).RunFor(1);
        Controller.Player.Transform.Position = new Vector2(x, y + 0.1f);
        var (steepest, last) = (0f, Height);
        // The condition is never met on purpose: it samples the camera throughout the 0.8 seconds
        // and keeps its largest single rise.
        Game.TryRunUntil(() =>
        {
            (steepest, last) = (MathF.Max(steepest, Height - last), Height);
            return false;
        }, seconds: 0.8f);

        Assert.Equal(y + Floor, Height, 0.01f);
        Assert.InRange(steepest, 0, 0.12f);
    }

    [Fact]
    public void EnemiesOnTheFloorUnderADeckAreFramedClearOfTheControlsUntilTheyDie()
    {
        Game.EnterLayout(Street + "view -8..90 -2.1..14\ntower 2..14 1.9\nzone -8..60\nrifle 9 50 still\n").RunFor(0.5f);
        var rifle = Enemies[0];
        Stand(4, 1.9f);
        Controller.Player.isImmortal = true;
        Game.RunFor(1);
        // Screen heights count downwards from 0, with 360 the middle of the view, so the enemy
        // must appear below the hero but well above the bottom edge at 720.
        Assert.InRange(ScreenY(rifle.Transform.Y), 560, 585);
        Assert.InRange(ScreenY(Controller.Player.Transform.Y), 390, 450);

        Kill(rifle);
        Game.RunFor(1);
        // With the enemy dead, the camera returns to its usual height above the deck at 1.9.
        Assert.Equal(1.9f + Floor, Height, 0.01f);
    }

    /// <summary>Where a height shows on a 720 pixel screen.</summary>
    private static float ScreenY(float y) => 360 - (y - Height) * 720 / (2 * CameraFollow.CampaignSize);

    /// <summary>Puts the hero just above a floor, and gives him and the camera time to settle there.</summary>
    private void Stand(float x, float y)
    {
        Controller.Player.Transform.Position = new Vector2(x, y + 0.1f);
        Game.RunFor(1);
        // Fails early if he slid off or fell through, before a camera check could mislead.
        Assert.Equal(y, Controller.Player.Transform.Y, 0.05f);
    }
}
