namespace Gamehub.Client.Ui.Settings;

public enum NumberFormat
{
    Raw,
    Number,
}

/// <summary>A row for a number between bounds, in steps. Where the bounds cross, the lower one wins.</summary>
public abstract class SettingNumberContent : SettingContent<double>
{
    public Slider? slider { get; init; }
    public Button? decreaseButton { get; init; }
    public Button? increaseButton { get; init; }
    public Getter<double> minValue { get; init; } = 0;
    public Getter<double> maxValue { get; init; } = 1;
    public Getter<double> step { get; init; } = 0.1;
    public NumberFormat valueFormat { get; init; } = NumberFormat.Number;
    public string suffix { get; init; } = "";
    public string minParam { get; init; } = "Min";
    public string maxParam { get; init; } = "Max";
    public string stepParam { get; init; } = "Step";

    protected double Min => Narrow(minValue.Get(args));
    protected double Max => Narrow(maxValue.Get(args));
    protected double Step => Math.Max(Narrow(step.Get(args)), FinestStep);

    /// <summary>The smallest step, at which values are no longer snapped.</summary>
    protected abstract double FinestStep { get; }

    protected override bool HasChoices => Max >= Min;
    protected override string DisplayText => Format(Held);

    protected override IEnumerable<(string Name, string Value)> Parameters =>
        [(valueParam, DisplayText), (minParam, Format(Min)), (maxParam, Format(Max)), (stepParam, Format(Step))];

    public void Increase() => ApplyValue(Constrain(Held) + Step);

    public void Decrease() => ApplyValue(Constrain(Held) - Step);

    /// <summary>A number as the row's own kind of number holds it.</summary>
    protected abstract double Narrow(double value);

    protected abstract string ToText(double value);

    protected double Clamp(double value) => Math.Max(Math.Min(Narrow(value), Max), Min);

    /// <summary>
    /// How many steps above the minimum a value lies, in single precision, with halves going to the even count.
    /// </summary>
    protected float StepsTo(double value) => MathF.Round((float)(Narrow(value) - Min) / (float)Step);

    protected abstract double Snap(double value);

    protected override double Constrain(double value) => Clamp(Step > FinestStep ? Snap(value) : value);

    protected override void ListenToControls()
    {
        ListenTo(decreaseButton, Decrease);
        ListenTo(increaseButton, Increase);
        slider?.ValueChanged += OnSlid;
        UntilDisabled(() => slider?.ValueChanged -= OnSlid);
    }

    protected override void RefreshControls(bool isUsable)
    {
        decreaseButton?.Interactable = isUsable && Held > Min;
        increaseButton?.Interactable = isUsable && Held < Max;
        if (slider is null)
            return;

        (slider.MinValue, slider.MaxValue) = ((float)Min, (float)Math.Max(Min, Max));
        slider.WholeNumbers = FinestStep == 1;
        slider.Value = (float)Held;
        slider.Interactable = isUsable && Min < Max;
    }

    private string Format(double value) => ToText(value) + suffix;

    private void OnSlid(float value)
    {
        if (!IsRefreshing)
            ApplyValue(value);
    }
}
