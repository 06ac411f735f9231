/*
 * Narrows the number row to single precision, and gives it a tolerant comparison and a text with
 * set decimals.
 */
using System.Globalization;

namespace Gamehub.Client.Ui.Settings;

/// <summary>A setting row for a decimal number, held in single precision.</summary>
public sealed class SettingSliderContent : SettingNumberContent
{
    public int decimals { get; init => field = Math.Clamp(value, 0, 6); } = 2;

    public float Current => (float)Clamp(Held);

    /// <summary>
    /// Written as a float to match what Narrow returns: a step of 0.0001 then equals it exactly,
    /// and snapping is off.
    /// </summary>
    protected override double FinestStep => 0.0001f;

    protected override double Narrow(double value) => (float)value;

    /// <summary>
    /// With minimum 0 and step 0.25, 0.6 is 2.4 steps, rounds to 2 and gives 0.5.
    /// </summary>
    protected override double Snap(double value) => StepsTo(value) * (float)Step + (float)Min;

    /// <summary>
    /// A difference this small is still stored, but raises no change event or preview.
    /// </summary>
    protected override bool AreEqual(double a, double b) => Scalar.Approximately((float)a, (float)b);

    protected override string ToText(double value) =>
        ((float)value).ToString(valueFormat == NumberFormat.Number ? $"N{decimals}" : null, CultureInfo.InvariantCulture);
}
