/*
 * Narrows the number row to integers, supplying the rounding, snapping and text that the base
 * class calls for.
 */
using System.Globalization;

namespace Gamehub.Client.Ui.Settings;

/// <summary>A setting row for a whole number.</summary>
public sealed class SettingNumberStepperContent : SettingNumberContent
{
    public SettingNumberStepperContent()
    {
        // Defaults that an object initializer can still replace, as it runs after the constructor.
        currentValue = 500;
        (minValue, maxValue) = (500, 10000);
        step = 500;
    }

    public int Current => (int)Clamp(Held);

    protected override double FinestStep => 1;

    public void SetValue(int value, bool runPreview, bool commit)
    {
        ApplyValue(value, runPreview);
        if (commit)
            Commit();
    }

    /// <summary>
    /// The cast cuts towards zero, so 2.9 becomes 2.
    /// </summary>
    protected override double Narrow(double value) => (int)value;

    /// <summary>
    /// With minimum 500 and step 500, 1300 is 1.6 steps up, rounds to 2 and gives 1500; 750 is 0.5
    /// steps, rounds to the even 0 and gives 500.
    /// </summary>
    protected override double Snap(double value) => Min + Step * StepsTo(value);

    protected override string ToText(double value) =>
        ((int)value).ToString(valueFormat == NumberFormat.Number ? "N0" : null, CultureInfo.InvariantCulture);
}
