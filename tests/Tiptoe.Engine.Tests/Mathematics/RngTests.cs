/*
 * Draws 200 integers per range and compares the distinct ones in order; an empty or reversed range
 * gives its lower end.
 */
namespace Tiptoe.Engine.Tests.Mathematics;

public sealed class RngTests : EngineTest
{
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(2, 2, new[] { 2 })]
    [InlineData(2, 0, new[] { 2 })]
    public void An_integer_range_leaves_out_its_upper_end(int min, int max, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => Rng.Range(min, max)).Distinct().Order());
}
