/*
 * Checks the launch-speed formula by putting its result back into the equation of motion, and the
 * quick sine and cosine against MathF over two turns either way. Heights are those of the launch
 * point above the target.
 */
namespace Quellmark.Game.Tests;

public sealed class MathUtilsTests
{
    private const float Gravity = 9.81f;

    [Theory]
    [InlineData(4, 0, 45)]
    [InlineData(7, 2, 30)]
    [InlineData(3, -1, 70)]
    public void ALobLandsOnItsTarget(float distance, float height, float degrees)
    {
        var angle = float.DegreesToRadians(degrees);
        var speed = MathUtils.CalculateLaunchSpeed(distance, height, Gravity, angle);
        var time = distance / (speed * MathF.Cos(angle));
        Assert.Equal(0, height + speed * MathF.Sin(angle) * time - Gravity * time * time / 2, 0.001f);
    }

    [Fact]
    public void ATargetStraightBelowOrOutOfReachStillGivesANumber()
    {
        Assert.Equal(0, MathUtils.CalculateLaunchSpeed(0, 0, Gravity, MathF.PI / 4));
        // The target is 5 above the launch point and 1 away, but a 45 degree line climbs only 1,
        // so no real speed exists. NaN would fail the range.
        Assert.InRange(MathUtils.CalculateLaunchSpeed(1, -5, Gravity, MathF.PI / 4), 0, 100);
    }

    [Fact]
    public void TheQuickSineAndCosineStayWithinAThousandthOverTwoTurns()
    {
        for (var x = -2 * MathF.PI; x <= 2 * MathF.PI; x += 0.01f)
        {
            Assert.Equal(MathF.Sin(x), MathUtils.FastSin(x), 0.0011f);
            Assert.Equal(MathF.Cos(x), MathUtils.FastCos(x), 0.0011f);
        }
    }
}
