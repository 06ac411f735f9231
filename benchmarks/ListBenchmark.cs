using System.Diagnostics;
using Gamehub.Content.Kit;
using static Gamehub.Content.Kit.Widgets;

namespace Gamehub.Benchmarks;

/// <summary>The cost of scrolling a recycling list must not grow with its length.</summary>
public sealed class ListBenchmark : IBenchmark
{
    private const int Rounds = 15;
    private const int FramesPerRound = 240;

    public IEnumerable<Figure> Run()
    {
        // The two take turns, so that both meet the same warm-up and the same load on the machine.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: ScrollingFrame(20), Many: ScrollingFrame(10_000))).ToList();
        var (few, many) = (rounds.Min(round => round.Few), rounds.Min(round => round.Many));
        yield return new Figure(
            "A scrolling frame of 10,000 rows", 1000 * many, 1200 * few, "µs", $"20 rows: {1000 * few:0.#} µs");
    }

    /// <summary>Milliseconds a frame, without drawing, which sees only the visible rows either way.</summary>
    private static double ScrollingFrame(int rows)
    {
        using var game = new TestGame();
        var list = new Names();
        game.Add(Screen("Bench", RecyclingView("List", list, () => Row("Row", BlankLabel("Name")).Height(56)).Fill(40)));
        list.SetItems(Enumerable.Range(0, rows).Select(i => $"Player {i:00000}"));
        game.Step(2);

        var middle = list.Scroll.Range / 2;
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            list.Scroll.Position = middle + 300 * MathF.Sin(frame / 10f);
            game.Step();
        }

        return watch.Elapsed.TotalMilliseconds / FramesPerRound;
    }

    private sealed class Names : RecyclingList<string, NameHolder>
    {
        protected override void UpdateViewsHolder(NameHolder holder) => holder.Name.Value = Data[holder.ItemIndex];
    }

    private sealed class NameHolder : ViewsHolder
    {
        public Text Name => field ??= ViewAt<Text>("Name");
    }
}
