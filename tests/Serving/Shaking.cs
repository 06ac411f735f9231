using System.Globalization;

namespace Gamehub.Serving;

/// <summary>
/// The size and the seed of the tests that act at random. They run in a short form with a fixed seed, unless
/// <c>./test --full</c> asks for the full one, whose seed is new each time. <c>GAMEHUB_TEST_SEED</c> sets the seed of either.
/// </summary>
public static class Shaking
{
    public static bool IsFull { get; } = Environment.GetEnvironmentVariable("GAMEHUB_TEST_FULL") == "1";

    public static int Seed { get; } = Environment.GetEnvironmentVariable("GAMEHUB_TEST_SEED") is { Length: > 0 } seed
        ? int.Parse(seed, CultureInfo.InvariantCulture)
        : 1;

    public static int Size(int brief, int full) => IsFull ? full : brief;

    public static T AnyOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The texts that a class of names declares, so that a test need not be told of a new one.</summary>
    public static IEnumerable<string> ConstantsOf(Type names) =>
        names.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    /// <summary>Leaves a line of figures for <c>./test</c> to print at its end.</summary>
    public static void Report(string name, string figures)
    {
        if (Environment.GetEnvironmentVariable("GAMEHUB_TEST_FIGURES") is { Length: > 0 } folder)
            File.WriteAllText(Path.Combine(folder, $"{name}.figures"), $"{name}: {figures}\n");
    }
}
