/*
 * Tests a list that shows many rows through a few reused row objects. Open builds a 300 by 300
 * view of Lines, a string list that counts its binds, and fills it with "row 0", "row 1" and so
 * on. Rows are 60 high, except in chat mode, where each is measured from its text and the list
 * follows its end.
 */
using Gamehub.Content.Kit;
using static Gamehub.Content.Kit.Widgets;

namespace Gamehub.Journeys.Tests.Kit;

public sealed class RecyclingListTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Lines _list = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFewRowsShowAnyPartOfAHugeList()
    {
        Open(count: 10_000);
        // 10,000 rows of 60 in a view of 300 leave 599,700 to scroll. Half of that is 299,850, or
        // 4,997.5 rows, so row 4997 is first; the full way is exactly 9,995 rows.
        foreach (var (position, first) in new[] { (0.5f, 4997), (1f, 9995), (0f, 0) })
        {
            _list.NormalizedPosition = position;
            _game.Step();
            Assert.Equal($"row {first}", Shown()[0]);
        }

        Assert.InRange(_list.Content.ChildCount, 5, 7);
    }

    [Fact]
    public void EditsKeepTheEdgeThatTheyAreToldToAndBindOnlyWhatChanged()
    {
        Open(count: 100);
        _list.ScrollTo(50);
        _game.Step();
        var (before, binds) = (Shown(), _list.Binds);

        // All three edits lie outside the view. The two rows put in above it move row 50 to index
        // 52, and holdEnd keeps it in place on screen.
        _list.Data.Insert(0, ["new", "newer"], holdEnd: true);
        _list.Data.Remove(90, 5);
        _list.Data[0] = "unseen";
        _game.Step();
        Assert.Equal(before, Shown());
        Assert.Equal(binds, _list.Binds);

        // Index 52 is the former row 50, now at the top. Removing index 53 takes row 51 out, so
        // row 52 comes next.
        _list.Data[52] = "changed";
        _list.RemoveItemsFrom(53, 1);
        _game.Step();
        Assert.Equal(["changed", "row 52"], Shown()[..2]);

        _list.Data.Models.Clear();
        _game.Step();
        Assert.Empty(Shown());
    }

    [Fact]
    public void MeasuredRowsFitTheirTextAtOnceAndAChatStaysAtItsEndOrWhereItWasPut()
    {
        Open(count: 50, isChat: true);
        _list.Data.Add(string.Concat(Enumerable.Repeat("a long message ", 12)));
        _game.Step();
        var (last, previous) = (_list.VisibleHolders[^1].Root, _list.VisibleHolders[^2].Root);
        Assert.True(_list.IsAtEnd && last.Size.Y > 3 * previous.Size.Y);
        Assert.Equal(BottomOf(_list.RectTransform), BottomOf(last), tolerance: 0.01);

        var top = _list.VisibleHolders[0].Root;
        var was = BottomOf(top);
        _list.Scroll.Position -= 100;
        _list.Data.Add("not followed");
        _game.Step();
        // Scrolling back by 100 lowers the rows by 100, and the new message must add nothing to
        // that, as the list is no longer at its end.
        Assert.Equal(was - 100, BottomOf(top), tolerance: 0.01);
    }

    [Fact]
    public void TheSnapperBringsARowToTheTopEdge()
    {
        Open(count: 100);
        _list.GameObject.AddComponent(new ListSnapper());
        _list.Scroll.Position = 155;
        _game.Advance(1);
        // The start at 155 lies between the row edges at 120 and 180, and 180 is nearer.
        Assert.Equal(180, _list.Scroll.Position);
    }

    private static float BottomOf(RectTransform rect) => rect.ToScreen(rect.Rect.Min).Y;

    private string[] Shown() =>
        [.. _list.VisibleHolders.Select(row => row.Root.GameObject.GetComponentInChildren<Text>()!.Value)];

    private void Open(int count, bool isChat = false)
    {
        _list.Parameters = new ListParameters { RowTemplate = GameObject.Template(Line), Spacing = 0, FollowsEnd = isChat };
        _game.Add(Screen("Test", RecyclingView("List", _list).Size(300, 300).At(TextAnchor.MiddleCenter)));
        _list.SetItems(Enumerable.Range(0, count).Select(i => $"row {i}"));
        _game.Step(2);

        GameObject Line()
        {
            var variables = new LocalNameVariables();
            var row = Column("Row", Label("Text", variables.Declare("Text", ""))).With(variables);
            return isChat ? row : row.Height(60);
        }
    }

    private sealed class Lines : RecyclingList<string, ViewsHolder>
    {
        public int Binds { get; private set; }

        protected override void UpdateViewsHolder(ViewsHolder holder)
        {
            Binds++;
            holder.Root.GameObject.GetComponent<LocalNameVariables>()!.Set("Text", Data[holder.ItemIndex]);
            if (!Parameters.FollowsEnd)
                return;

            // A chat row's height depends on the text just set, so the row is laid out again and
            // the list gets a second pass that holds its end.
            holder.MarkForRebuild();
            ScheduleSecondPass(holdEnd: true);
        }
    }
}
