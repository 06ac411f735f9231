namespace Gamehub.Benchmarks;

/// <summary>Every class with this interface is found and run.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}

/// <param name="Target">The most that the value may be, in the same unit.</param>
/// <param name="Baseline">What the target was worked out from, as measured in the same run.</param>
public sealed record Figure(string What, double Value, double Target, string Unit, string Baseline = "")
{
    public bool IsMet => Value <= Target;
}
