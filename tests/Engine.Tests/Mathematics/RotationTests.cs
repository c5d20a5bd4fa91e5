/*
 * Pins down the conventions of rotations: Euler angles read back between 0 and 360, look
 * directions, and the sign of yaw.
 */
namespace Haven.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Negative angles wrap, so -30 reads as 330. At a pitch of 90, yaw and roll turn about the
    /// same axis, and the whole turn has to be read as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -45, 10, 330, 315, 10)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z, float pitch, float yaw, float roll) =>
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles) < 0.01f);

    /// <summary>
    /// Straight up leaves no unique sideways axis for looking, and straight back is a half turn
    /// whose axis is not determined by the two directions.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void LookingAndTurningEndOnTheDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        Assert.True(Vector3.Angle(direction, Quaternion.LookRotation(direction) * Vector3.Forward) < 0.01f);
        Assert.True(Vector3.Angle(direction, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward) < 0.01f);
    }

    [Fact]
    public void PositiveYawTurnsRightAndNoDirectionIsNoTurn()
    {
        Assert.Equal(1, (Quaternion.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }
}
