/*
 * Tests slider, stepper, dropdown and toggle rows of a settings screen. A test builds one row with
 * only the controls it needs, adds it to a TestGame, acts on it through a control, a method or an
 * instruction, then compares the held value with what is shown and stored. Wired hooks three
 * instruction lists to a row before it is added, and they write their names to _runs, so _runs
 * tells which lists ran and in what order, those caused by adding the row included.
 */
using Gamehub.Client.Ui.Menus;
using Gamehub.Client.Ui.Settings;

namespace Gamehub.Client.Tests.Ui;

public class SettingRowTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so the record starts empty.
    /// </summary>
    private readonly List<string> _runs = [];

    /// <summary>
    /// 0.15 is 1.5 steps of 0.1 and goes up to 2 steps, while 0.25 is 2.5 steps and goes down to 2,
    /// so both show 0.20. The last case shows that the text keeps two decimals even when the step
    /// is finer.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.05f, "0.00")]
    [InlineData(0.1, 0.15f, "0.20")]
    [InlineData(0.1, 0.25f, "0.20")]
    [InlineData(0.1, 0.35f, "0.40")]
    [InlineData(0.1, 0.45f, "0.40")]
    [InlineData(0.0001, 0.123f, "0.12")]
    public void ASliderSnapsHalvesToTheEvenStep(double step, float dragged, string shown)
    {
        using var game = new TestGame();
        var row = game.Add(
            new SettingSliderContent
            {
                slider = Control(game, new Slider()),
                valueText = Control(game, new Text()),
                step = step,
            });

        row.slider!.Value = dragged;

        Assert.Equal(shown, row.valueText!.Value);
        Assert.Equal(row.Current, row.slider.Value);
    }

    /// <summary>
    /// 750 settles on 500, which the row already holds, so only the commit list runs. 99999 stops
    /// at 10000, where the increase button must go dead. Bounds and step are not set here, so the
    /// numbers rest on the row's defaults.
    /// </summary>
    [Theory]
    [InlineData(750, 500, "500 chips", "committed")]
    [InlineData(1250, 1500, "1,500 chips", "preview committed")]
    [InlineData(99999, 10000, "10,000 chips", "preview committed")]
    public void AStepperSnapsClampsAndPreviewsOnlyAChange(int asked, int held, string shown, string runs)
    {
        using var game = new TestGame();
        var stored = Variable.Of(0.0);
        var row = game.Add(Wired(new SettingNumberStepperContent
        {
            setValue = stored,
            valueText = Control(game, new Text()),
            increaseButton = Control(game, new Button()),
            suffix = " chips",
        }));

        game.Run([new InstructionSetSettingNumberStepperValue { m_Target = row.GameObject, m_Value = asked, m_Commit = true }]);

        Assert.Equal((held, shown, runs), (stored.Value, row.valueText!.Value, string.Join(' ', _runs)));
        Assert.Equal(held < 10000, row.increaseButton!.Interactable);
    }

    /// <summary>
    /// With the minimum above the maximum the row falls back to the minimum, and Commit must not
    /// reach the committed list.
    /// </summary>
    [Fact]
    public void CrossedBoundsMakeARowInvalid()
    {
        using var game = new TestGame();
        var row = game.Add(Wired(new SettingNumberStepperContent
        {
            minValue = 1000,
            maxValue = 0,
            slider = Control(game, new Slider()),
            invalidRoot = new GameObject("invalid").Inactive(),
        }));

        row.Commit();

        Assert.Equal((1000, true, false), (row.Current, row.invalidRoot!.IsActiveSelf, row.slider!.Interactable));
        Assert.Equal(["invalid"], _runs);
    }

    [Fact]
    public void AnUnknownOptionQuietlyBecomesTheFirstAndOnlyARealChoiceIsAnnounced()
    {
        using var game = new TestGame();
        var stored = Variable.Of("gone");
        var parameters = game.Add(new LocalizationParameters());
        var row = game.Add(Wired(new SettingDropdownContent
        {
            dropdown = Control(game, new Dropdown()),
            options = [new("a", "First"), new("b", "Second")],
            currentValue = stored,
            setValue = stored,
            localizationTargets = [null, parameters],
        }));
        // Added after the row has replaced "gone" by "a", so this handler can't see that change;
        // the preview list, wired earlier, would.
        row.onIndexChanged += index => _runs.Add($"index {index}");
        Assert.Equal("a", stored.Value);

        // At the first option SelectPrevious has nowhere to go, and at the last SelectNext has
        // none, so only the choice between them leaves a trace.
        row.SelectPrevious();
        row.dropdown!.Choose(1);
        row.SelectNext();

        Assert.Equal(["index 1", "preview"], _runs);
        Assert.Equal(("b", "Second", "1"), (stored.Value, parameters.Get("Label"), parameters.Get("Index")));
    }

    [Fact]
    public void ARowHoldsItsOwnValueUntilItLoadsAgainAndLogsAFailureOfItsList()
    {
        using var game = new TestGame();
        game.ExpectError("Unhandled error in SettingToggleContent");
        var stored = Variable.Of(false);
        var row = game.Add(new SettingToggleContent
        {
            currentValue = stored,
            onPreviewChanged = [new InstructionCall(() => throw new FormatException())],
        });

        // The preview list throws here, yet the toggle must stand: the error is logged and the
        // value stays true until it is loaded again.
        row.ToggleValue();
        row.Refresh();
        Assert.True(row.Current);

        row.LoadFromCurrentValue();
        Assert.False(row.Current);
    }

    private static T Control<T>(TestGame game, T control) where T : Component =>
        game.Add(new GameObject("control", new RectTransform())).AddComponent(control);

    /// <summary>
    /// C# does not infer T from the constraint on TRow, so these two overloads name it for the
    /// callers.
    /// </summary>
    private SettingNumberStepperContent Wired(SettingNumberStepperContent row) => Wired<SettingNumberStepperContent, double>(row);

    private SettingDropdownContent Wired(SettingDropdownContent row) => Wired<SettingDropdownContent, string>(row);

    private TRow Wired<TRow, T>(TRow row) where TRow : SettingContent<T>
    {
        (row.onPreviewChanged, row.onCommitted, row.onInvalid) = (Note("preview"), Note("committed"), Note("invalid"));
        return row;
    }

    private InstructionList Note(string text) => [new InstructionCall(() => _runs.Add(text))];
}
