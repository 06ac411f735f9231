namespace Gamehub.Client.Toolkit.Motions;

/// <summary>Each bounce is half as high and nine tenths as long as the one before.</summary>
[Title("Move Down Then Natural Bounce"), Menu("Custom/Transforms/Move Fall Natural Bounce")]
[Description("Falls down then makes natural forward bounces")]
public sealed class InstructionMoveFallNaturalBounce : Instruction
{
    public Getter<GameObject?> targetObject { get; init; } = Objects.None;
    public Getter<Vector3> directionTarget { get; init; } = Vector3.Zero;
    public float targetY { get; init; } = 1;

    /// <summary>The fall lasts one second divided by this, from any height.</summary>
    public float fallSpeed { get; init; } = 3;
    public int bounceCount { get; init; } = 2;
    public float bounceHeight { get; init; } = 0.6f;
    public float bounceDistance { get; init; } = 1;
    public float bounceDuration { get; init; } = 0.5f;

    public override async Task Run(ListRun run)
    {
        var towards = directionTarget.Get(run);
        if (targetObject.Get(run)?.Transform is not { } subject)
            return;

        await Fall(run, subject);
        var direction = (towards - subject.Position).Normalized with { Y = 0 };
        for (var i = 0; i < bounceCount; i++)
        {
            var end = subject.Position + direction * bounceDistance * MathF.Pow(0.9f, i);
            await Bounce.Arc(run, subject, end, bounceHeight * MathF.Pow(0.5f, i), bounceDuration, floor: targetY);
            subject.Position = end;
        }
    }

    private async Task Fall(ListRun run, Transform subject)
    {
        // Ended by the time too: under a turned or scaled parent the height may never read back as exactly the target.
        var startY = subject.Position.Y;
        for (var time = 0f; time < 1 && subject.IsAlive && subject.Position.Y > targetY; await run.NextFrame())
        {
            time += Clock.DeltaTime * fallSpeed;
            subject.Position = subject.Position with { Y = time < 1 ? Scalar.Lerp(startY, targetY, time * time) : targetY };
        }
    }
}
