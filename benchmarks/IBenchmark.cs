namespace Gamehub.Benchmarks;

/// <summary>Every class with this interface is found and run.</summary>
public interface IBenchmark
{
    /// <summary>Whether to take a short sample, to try a benchmark out, where a full one takes minutes.</summary>
    static bool IsShort { get; set; }

    IEnumerable<Figure> Run();
}

/// <param name="Target">The most that the value may be, in the same unit; the least, for a figure that is a floor.</param>
/// <param name="Baseline">What the target was worked out from, as measured in the same run.</param>
public sealed record Figure(string What, double Value, double Target, string Unit, string Baseline = "")
{
    public bool IsFloor { get; init; }

    public bool IsMet => IsFloor ? Value >= Target : Value <= Target;
}
