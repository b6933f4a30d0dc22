/*
 * Checks that a cache's copies age by seconds of play, not by frames drawn, and that the clock of
 * play counts only forward steps of the drawn world.
 */
using Tiptoe.Desktop.Rendering;

namespace Tiptoe.Desktop.Tests.Rendering;

public sealed class ResourceAgeTests
{
    [Fact]
    public void A_copy_unused_for_its_idle_time_of_play_is_freed_however_few_frames_were_drawn_meanwhile()
    {
        using var cache = new ResourceCache<string, Copy>(idleSeconds: 2.0, _ => new());
        var (seen, left) = (cache.Use("in view"), cache.Use("left behind"));

        // A frame every fifth of a second, as when the game is stepped twelve times for each picture.
        for (var frame = 0; frame < 11; frame++)
        {
            // Eleven frames of 0.2 s make 2.2 s, just past the limit of 2.0 s. The copy in view is
            // used again after each frame, so it is never idle for more than 0.2 s.
            cache.EndFrame(0.2);
            cache.Use("in view");
        }

        Assert.True(left.IsFreed, "a copy unused for 2.2 s of play");
        Assert.False(seen.IsFreed, "a copy drawn every frame");
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void The_clock_of_play_runs_with_the_drawn_world_and_counts_nothing_for_a_new_world_whose_clock_starts_again()
    {
        var clock = new PlayClock();
        using (var first = new World(new()))
        {
            Assert.Equal(0.0, clock.Advance());
            for (var step = 0; step < 12; step++)
                first.Step(0.05f);
            Assert.Equal(0.6, clock.Advance(), precision: 4);
        }

        using var second = new World(new());
        second.Step(0.05f);
        // The second world's 0.05 s lies behind the 0.6 s reached in the first. The clock takes it
        // as a new start and adds nothing, so the total ends at 0.6 + 0.05 = 0.65 s.
        Assert.Equal(0.0, clock.Advance());
        second.Step(0.05f);
        Assert.Equal(0.05, clock.Advance(), precision: 4);
        Assert.Equal(0.65, clock.Seconds, precision: 4);
    }

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
