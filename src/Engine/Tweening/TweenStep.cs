namespace Gamehub.Engine.Tweening;

/// <summary>One change of a <see cref="Sequence"/>.</summary>
/// <param name="Begin">
/// Called when the step's time has come, so that it starts from how things are then; gives what applies the progress.
/// </param>
public sealed record TweenStep(float Duration, Ease Ease, Func<Action<float>> Begin)
{
    public static TweenStep Move(Transform subject, Vector3 to, float duration, Ease ease) =>
        Jump(subject, to, 0, duration, ease);

    /// <summary>Moves to a world position along a parabola that rises <paramref name="height"/> over the straight way.</summary>
    public static TweenStep Jump(Transform subject, Vector3 to, float height, float duration, Ease ease) =>
        new(duration, ease, () =>
        {
            var from = subject.Position;
            return t => subject.Position = Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t));
        });

    public static TweenStep Rotate(Transform subject, Quaternion to, float duration, Ease ease) => new(duration, ease, () =>
    {
        var from = subject.Rotation;
        return t => subject.Rotation = Quaternion.Slerp(from, to, t);
    });
}
