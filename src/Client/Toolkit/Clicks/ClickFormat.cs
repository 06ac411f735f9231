/*
 * Lists the kinds of click, and the same kinds as flags that can be combined.
 */
namespace Gamehub.Client.Toolkit.Clicks;

/// <summary>
/// The order matters: ClickableObject.ToMask shifts 1 by the value, so Hold, which is 2, must match
/// flag 4.
/// </summary>
public enum ClickFormat
{
    Single,
    Double,
    Hold,
    Right,
}

[Flags]
public enum ClickFormatMask
{
    None = 0,
    Single = 1,
    Double = 2,
    Hold = 4,
    Right = 8,
}
