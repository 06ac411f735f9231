namespace Gamehub.Engine.Tweening;

/// <summary>Steps on a time line, which play as one tween.</summary>
public sealed class Sequence
{
    private readonly List<(float Start, TweenStep Step)> _steps = [];

    public float Duration { get; private set; }

    public Sequence Insert(float start, TweenStep step)
    {
        _steps.Add((start, step));
        Duration = MathF.Max(Duration, start + step.Duration);
        return this;
    }

    /// <summary>Puts all the steps of another sequence in, shifted to a time.</summary>
    public Sequence Insert(float start, Sequence inner)
    {
        inner._steps.ForEach(entry => Insert(start + entry.Start, entry.Step));
        return this;
    }

    /// <summary>Adds a step that begins when all the others have ended.</summary>
    public Sequence Append(TweenStep step) => Insert(Duration, step);

    /// <summary>Plays the steps for as long as the target lives. A step that is not cut short ends on exactly 1.</summary>
    public Tween Play(EngineObject target)
    {
        var steps = _steps.ToArray();
        var duration = Duration;
        var running = new Action<float>?[steps.Length];
        var isDone = new bool[steps.Length];
        return Tween.Run(target, duration, Advance, Ease.Linear);

        void Advance(float share)
        {
            for (var i = 0; i < steps.Length; i++)
            {
                var (start, step) = steps[i];
                var elapsed = share * duration - start;
                if (isDone[i] || elapsed < 0 && share < 1)
                    continue;

                isDone[i] = elapsed >= step.Duration || share == 1;
                (running[i] ??= step.Begin())(isDone[i] ? 1 : step.Ease.At(elapsed / step.Duration));
            }
        }
    }
}
