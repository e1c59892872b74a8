namespace Quellmark.Game.Tests;

public sealed class CameraFramingTests : CampaignTest
{
    /// <summary>A street with a tower that a jump reaches and a roof that it does not, under a tall view.</summary>
    private const string Layout = Street + "view -8..90 -2.1..14\ntower 3..5 1.8\nblock 9..13 3.4\nzone -8..60\n";

    private static float Height => CameraFollow.Instance.Transform.Y;

    private static float Floor => CameraFollow.Padding.Y;

    [Fact]
    public void AJumpOrALedgeKeepsTheFloorInViewAndANewStoreyBringsItUp()
    {
        Game.EnterLayout(Layout).RunFor(1);
        Assert.Equal(Floor, Height, 0.01f);

        Game.Tap(Control.Jump).RunUntil(() => Controller.Player.Rigid.Velocity.Y <= 0, seconds: 0.5f);
        Assert.Equal(Floor, Height, 0.01f);

        Stand(4, 1.8f);
        Assert.Equal(Floor, Height, 0.01f);

        Stand(11, 3.4f);
        Assert.Equal(3.4f + Floor, Height, 0.01f);

        Stand(20, 0);
        Assert.Equal(Floor, Height, 0.01f);
    }

    /// <summary>Puts the hero just above a floor, and gives him and the camera time to settle there.</summary>
    private void Stand(float x, float y)
    {
        Controller.Player.Transform.Position = new Vector2(x, y + 0.1f);
        Game.RunFor(1);
        Assert.Equal(y, Controller.Player.Transform.Y, 0.05f);
    }
}
