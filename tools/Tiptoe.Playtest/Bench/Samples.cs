using System.Diagnostics;

namespace Tiptoe.Playtest;

/// <summary>Measurements of one kind, and what is reported of them.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(0.5);
    public double Mean => values.Average();
    public double Most => values.Max();

    /// <summary>How many milliseconds something takes.</summary>
    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => values.Add(value);

    public double Percentile(double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));
}
