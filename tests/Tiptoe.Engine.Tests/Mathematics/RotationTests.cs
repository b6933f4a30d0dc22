/*
 * Pins down the rotation conventions: the axes that pitch, yaw and roll turn about, the order they
 * apply in, and the results for a zero vector.
 */
namespace Tiptoe.Engine.Tests.Mathematics;

public sealed class RotationTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(45, 180, 0, 0, -0.7071f, -0.7071f)]
    [InlineData(330, 270, 40, -0.866f, 0.5f, 0)]
    public void Euler_angles_turn_forward_as_expected_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        // At pitch 90 yaw and roll turn about the same line, yet the row with yaw 30 must still
        // read back as yaw 30 and roll 0.
        AssertNear(new(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void Roll_is_applied_first_then_pitch_then_yaw() =>
        AssertNear(Vector3.Right, Quaternion.Euler(90f, 90f, 90f) * Vector3.Right);

    [Fact]
    public void No_direction_gives_zero_and_no_rotation()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(180f, Vector3.Zero));
    }
}
