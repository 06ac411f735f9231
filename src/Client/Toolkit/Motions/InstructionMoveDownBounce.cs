/*
 * Lowers an object at a steady speed to a height, then sends it forward in two equal arcs through
 * Bounce.Arc, each awaited before the next.
 */
namespace Gamehub.Client.Toolkit.Motions;

[Title("Move Down Then Bounce Forward"), Menu("Custom/Transforms/Move Down Bounce")]
[Description("Moves an object down to a Y value, then makes 2 forward bounces")]
public sealed class InstructionMoveDownBounce : Instruction
{
    private const int Bounces = 2;

    public Getter<GameObject?> target { get; init; } = Objects.None;

    [Description("Y position to reach")]
    public float targetY { get; init; } = 1;

    [Description("Speed moving downward")]
    public float downSpeed { get; init; } = 2;

    [Description("Height of bounce")]
    public float bounceHeight { get; init; } = 0.5f;

    [Description("Forward distance per bounce")]
    public float forwardDistance { get; init; } = 1;

    [Description("Duration of each bounce")]
    public float bounceDuration { get; init; } = 0.4f;

    public override async Task Run(ListRun run)
    {
        if (target.Get(run)?.Transform is not { } subject)
            return;

        // The last step is not cut off at targetY: with speed 2 and a frame of 0.1 seconds, 1.1
        // becomes 0.9. An object already at or below it skips the descent.
        for (; subject.IsAlive && subject.Position.Y > targetY; await run.NextFrame())
            subject.Position -= Vector3.Up * downSpeed * Clock.DeltaTime;
        // Each arc starts where the one before left the object.
        for (var i = 0; i < Bounces; i++)
            await Bounce.Arc(run, subject, subject.Position + subject.Forward * forwardDistance, bounceHeight, bounceDuration);
    }
}
