/*
 * Checks the plane geometry of Intersection with bare numbers, without starting the game.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class IntersectionTests
{
    /// <summary>
    /// The diagonal runs from (0, 0) to (2, 2). The segment that ends at (0.9, 1.1) stops just
    /// short of (1, 1), and the one from (0, 5) to (5, 0) would cross at (2.5, 2.5), past the
    /// diagonal's end.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 2f, 0f, 1f)]
    [InlineData(2f, 2f, 5f, 0f, 2f)]
    [InlineData(0f, 1f, 2f, 3f, null)]
    [InlineData(0f, 2f, 0.9f, 1.1f, null)]
    [InlineData(0f, 5f, 5f, 0f, null)]
    public void A_segment_crosses_the_diagonal_only_within_both_their_lengths(float x1, float y1, float x2, float y2, float? at)
    {
        // A miss must leave this value untouched.
        var crossing = new Vector2(-7f);

        Assert.Equal(at != null, Intersection.IsLineIntersection(Vector2.Zero, new(2f), new(x1, y1), new(x2, y2), ref crossing));
        Assert.Equal(new(at ?? -7f), crossing);
    }

    /// <summary>
    /// The rectangle spans x from -1 to 1 and y from 0 to 4. From (1.8, 4.8) its corner is about
    /// 1.13 away, more than the radius of 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, false)]
    [InlineData(1.99f, 1f, true)]
    [InlineData(1.8f, 4.8f, false)]
    public void A_circle_must_do_more_than_touch_a_rectangle(float x, float y, bool overlaps) =>
        Assert.Equal(overlaps, Intersection.IsRectangleIntersectWithCircle(new(-1f, 4f, 1f, 0f), new(x, y, 1f)));
}
