/*
 * Turns a control's selection state into four amounts between 0 and 1: glow, sink, ring and fade.
 * Play tweens from the present amounts to those of the new state, and Apply stores each step and
 * sets opacity and scale. Paint draws glow and ring from the same stored look, so _look is what
 * links the animation to the drawing.
 */
using SkiaSharp;

namespace Gamehub.Content.Kit;

/// <summary>
/// Shows a control's state: it lights up under the pointer, sinks when pressed, is ringed in focus, fades when off.
/// </summary>
public sealed class ControlLook : SelectableAnimator
{
    public const float UsualDisabledOpacity = 0.45f;

    private const float Duration = 0.1f;

    private Look _look = LookOf(SelectionState.Normal);

    public bool SinksWhenPressed { get; init; } = true;

    /// <summary>How much of the control shows while it is disabled.</summary>
    public float DisabledOpacity { get; set; } = UsualDisabledOpacity;

    public override void Play(SelectionState state)
    {
        // Starts from the look as it is now, which may be halfway through an earlier change, so a
        // quick change of state doesn't jump.
        var (from, to) = (_look, LookOf(state));
        Tween.Run(this, Duration, t => Apply(from.Towards(to, t)), id: "state").Unscaled();
    }

    /// <summary>
    /// Sets the look at once, without a tween. Without a Selectable the comparison is null ==
    /// false, which is false, so the control counts as normal.
    /// </summary>
    public override void UpdateSettings() =>
        Apply(LookOf(GetComponent<Selectable>()?.IsInteractable == false ? SelectionState.Disabled : SelectionState.Normal));

    /// <summary>
    /// A record struct derives its hash from its values, so the number passed along changes as the
    /// look does.
    /// </summary>
    protected override void OnCreate() => GameObject.With(new Drawing(Paint, () => _look.GetHashCode()));

    private static Look LookOf(SelectionState state) => state switch
    {
        SelectionState.Highlighted => new Look(Glow: 1),
        SelectionState.Pressed => new Look(Glow: 1, Sink: 1),
        SelectionState.Selected => new Look(Ring: 1),
        SelectionState.Disabled => new Look(Fade: 1),
        _ => default,
    };

    private void Apply(Look look)
    {
        _look = look;
        GameObject.GetOrAddComponent<CanvasGroup>().Alpha = Scalar.Lerp(1, DisabledOpacity, look.Fade);
        // A press takes about 4 units off the width whatever the size: 200 wide scales to 0.98.
        // Below 64 the scale stops at 0.9375, so small buttons don't shrink too far.
        if (SinksWhenPressed)
            Transform.LocalScale = new Vector3(1 - 4 * look.Sink / MathF.Max(64, RectTransform.Size.X));
    }

    private void Paint(Drawing drawing, Brush brush)
    {
        // Half the height is the most a corner can take; a box 32 high gets at most 16, which
        // makes its ends round.
        var radius = MathF.Min(GetComponent<Image>()?.CornerRadius ?? Looks.CornerRadius, brush.Box.Height / 2);
        if (_look.Glow > 0)
            brush.Canvas.DrawRoundRect(brush.Box, radius, radius, brush.Fill(Tones.Text.Color.Faded(0.12f * _look.Glow)));
        if (_look.Ring > 0)
        {
            var paint = brush.Stroke(Tones.Accent.Color.Faded(_look.Ring), 2.5f);
            // The ring is inset by 1 and its radius is cut by the same amount, which keeps its
            // corners parallel to the control's.
            brush.Canvas.DrawRoundRect(SKRect.Inflate(brush.Box, -1, -1), radius - 1, radius - 1, paint);
        }
    }

    private readonly record struct Look(float Glow = 0, float Sink = 0, float Ring = 0, float Fade = 0)
    {
        public Look Towards(Look other, float t) => new(
            Scalar.Lerp(Glow, other.Glow, t),
            Scalar.Lerp(Sink, other.Sink, t),
            Scalar.Lerp(Ring, other.Ring, t),
            Scalar.Lerp(Fade, other.Fade, t));
    }
}
