namespace Tiptoe.Playtest;

/// <summary>Measurements of one kind, and what is reported of them.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(0.5);
    public double Mean => values.Average();
    public double Most => values.Max();

    public void Add(double value) => values.Add(value);

    public double Percentile(double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));
}
