/*
 * Collects samples in any order and sorts a copy at each percentile read, so figures may be read
 * between additions; with no samples they are 0.
 */
namespace Kelmora.Playtest;

/// <summary>Samples of one measure, told as a median and a 99th percentile.</summary>
sealed class Figures(string name, string unit)
{
    readonly List<double> samples = [];

    public string Name => name;

    public void Add(double sample) => samples.Add(sample);

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Mean => samples.Count == 0 ? 0 : samples.Average();

    public override string ToString() => $"{name,-52} median {Median,9:0.000} {unit,-3} p99 {P99,9:0.000} {unit,-3} ({samples.Count} samples)";

    double Percentile(double share)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToList();
        // Nearest rank, without interpolation: of 5 samples the median is index 2 and P99 index 4.
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }
}
