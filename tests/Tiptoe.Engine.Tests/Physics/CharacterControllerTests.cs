/*
 * Moves a character controller against walls, steps, ramps and furniture and checks where it ends
 * up and whether it is grounded. The tests call Move directly, often through Walk, which supplies
 * the fall itself. The walker is 0.5 m in radius, which sets the expected distances from walls.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests.Physics;

public sealed class CharacterControllerTests : PhysicsTest
{
    [Fact]
    public void A_walker_slides_along_a_wall_of_many_pieces_and_reports_it()
    {
        var pieces = Enumerable.Range(0, 12).Select(i => Box(new(i * 2f, 2f, 2f), new(2f, 4f, 1f))).ToList();
        var walker = Walker(Vector3.Zero);
        var witness = walker.SceneObject.Add<Witness>();

        Walk(walker, new(0.2f, 0f, 0.2f), steps: 100);

        // A hundred strides of 0.2 m give x 20, while the wall's face at z 1.5 holds the walker at
        // z 1.
        AssertNear(new(20f, 0f, 1f), walker.Position, 0.05f);
        Assert.True(walker.IsGrounded);
        // The seams between pieces must not act as corners, so the reported normal points straight
        // back from the wall.
        AssertNear(Vector3.Back, witness.Hits.First(hit => pieces.Contains(hit.Collider)).Normal);
    }

    [Fact]
    public void No_move_however_long_leaves_a_thin_walled_room_or_ends_inside_its_furniture()
    {
        // Three walls, each 10 m from the middle, form a triangle whose corners lie 20 m out,
        // which is the limit checked below.
        foreach (var yaw in new[] { 0f, 120f, 240f })
            Box(Quaternion.Euler(0f, yaw, 0f) * new Vector3(0f, 2f, 10f), new(60f, 4f, 0.05f)).Rotation = Quaternion.Euler(0f, yaw, 0f);
        var furniture = Enumerable.Range(0, 8)
            .Select(i => Box(Quaternion.Euler(0f, i * 45f, 0f) * new Vector3(0f, 1f, 6f), new(2f)))
            .ToList();
        furniture.ForEach(piece => piece.Rotation = Quaternion.Euler(0f, Rng.Range(0f, 90f), 0f));
        var walker = Walker(Vector3.Zero);

        for (var i = 0; i < 5000; i++)
        {
            // Every fifth move is up to 50 m long, far more than the 0.05 m walls, so testing just
            // the end position would let the walker through.
            walker.Move(Rng.OnUnitSphere.Flat * (i % 5 == 0 ? 50f : 1f) + Vector3.Down * 0.5f);
            Assert.InRange(walker.Position.Length(), 0f, 20f);
            Assert.InRange(walker.Position.Y, -0.01f, 0.02f);
            // The walker's radius is 0.5, so a smaller distance from its centre means overlap;
            // 0.01 is tolerance.
            Assert.All(furniture, piece => Assert.InRange(piece.Shape.DistanceTo(walker.Shape.Center), 0.49f, 99f));
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.45f, false)]
    public void A_walker_climbs_a_step_but_not_a_ledge(float height, bool climbs)
    {
        Box(new(0f, height / 2f, 12f), new(10f, height, 20f));
        var walker = Walker(Vector3.Zero);

        Walk(walker, Vector3.Forward * 0.15f, steps: 60);

        Assert.Equal(climbs ? height : 0f, walker.Position.Y, 0.01f);
        // The box begins at z 2, so a walker that cannot climb it stays short of that, while one
        // that can covers 9 m.
        Assert.Equal(climbs, walker.Position.Z > 5f);
    }

    [Theory]
    [InlineData(25f, true)]
    [InlineData(60f, false)]
    public void A_walker_goes_up_a_ramp_but_not_a_cliff(float slope, bool climbs)
    {
        Box(new(0f, 0f, 3f), new(10f, 0.1f, 40f)).Rotation = Quaternion.Euler(-slope, 0f, 0f);
        var walker = Walker(Vector3.Zero);

        Walk(walker, Vector3.Forward * 0.15f, steps: 80);

        Assert.Equal(climbs, walker.Position.Y > 0.1f);
    }

    [Fact]
    public void A_walker_that_grows_beside_a_wall_is_eased_out_of_it_and_falls_off_the_edge_of_the_floor()
    {
        Box(new(0f, 2f, 1.1f), new(10f, 4f, 1f));
        var walker = Walker(Vector3.Zero);
        walker.SceneObject.LocalScale = new(2f);

        walker.Move(Vector3.Zero);
        // The wall's face is at z 0.6 and the doubled radius is 1 m, so the walker has to be
        // pushed to z -0.4, even by a move of zero.
        AssertNear(new(0f, 0f, -0.4f), walker.Position, 0.01f);

        walker.Move(Vector3.Back * 60f);
        Assert.False(walker.IsGrounded);
    }

    private static void Walk(CharacterController walker, Vector3 stride, int steps)
    {
        // A grounded walker gets no downward push, so Move itself has to keep it on the floor.
        for (var i = 0; i < steps; i++)
            walker.Move(stride + (walker.IsGrounded ? Vector3.Zero : Vector3.Down * 0.5f));
    }
}
