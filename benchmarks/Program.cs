/*
 * Runs the benchmarks whose type name contains the first argument, or all without one, and exits
 * with 1 if a figure misses its target.
 */
using Gamehub.Benchmarks;

if (args is [BareWindow.Option])
    return BareWindow.Run();

IBenchmark.IsShort = args.Contains("--short");
// Leaves the name filter at args[0], wherever the option stood.
args = [.. args.Where(arg => arg != "--short")];
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || type.Name.Contains(args[0], StringComparison.OrdinalIgnoreCase))
    .OrderBy(type => type.Name);

var shortfalls = 0;
// The query is lazy, so each benchmark starts only after the previous one's figures are printed.
foreach (var figure in benchmarks.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Run()))
{
    shortfalls += figure.IsMet ? 0 : 1;
    Console.WriteLine(
        $"{(figure.IsMet ? "ok   " : "SHORT")} {figure.What,-56} {figure.Value,9:0.###} {figure.Unit,-3}"
        + $" target {figure.Target,8:0.###}  {figure.Baseline}");
}

return shortfalls == 0 ? 0 : 1;
