namespace Gamehub.Client.Cards.Presentation;

/// <summary>The curves that the presentation's settings start with.</summary>
internal static class Curves
{
    public static AnimationCurve Flat { get; } = AnimationCurve.Linear(0, 0, 1, 0);
    public static AnimationCurve Linear { get; } = AnimationCurve.Linear(0, 0, 1, 1);
    public static AnimationCurve EaseInOut { get; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
}
