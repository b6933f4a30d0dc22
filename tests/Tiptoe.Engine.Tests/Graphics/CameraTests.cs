/*
 * Loads a camera pitched 55 degrees down and facing -z, in perspective and then orthographic, and
 * takes a ground point through viewport, clip and screen space and back to the world.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void A_point_is_reported_where_it_is_drawn_and_can_be_found_again(string orthographic)
    {
        LoadScene($"{{ at: [3, 20, 14], rotation: [55, 180, 0], Camera: {{ orthographic: {orthographic} }} }}");
        var camera = Camera.Main!;
        var point = new Vector3(1f, 0f, -2f);

        var viewport = camera.WorldToViewportPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f }, "the play camera shows -x to the right and -z above");
        AssertNear(viewport with { Z = 0f }, new Vector3(clip.X / clip.W + 1f, clip.Y / clip.W + 1f, 0f) / 2f);
        AssertNear(point, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(point)));
        // From z 14 facing -z, a point at z 30 lies behind the camera, which shows as a negative
        // depth.
        Assert.True(camera.WorldToViewportPoint(new(3f, 40f, 30f)).Z < 0f);
    }
}
