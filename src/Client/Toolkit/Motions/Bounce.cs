namespace Gamehub.Client.Toolkit.Motions;

internal static class Bounce
{
    /// <summary>
    /// Moves an object to <paramref name="end"/> in a straight line, with an arc over the height <paramref name="floor"/> or,
    /// without one, over the line. The arc is not cut off at its end, so the last frame may lie a little below it.
    /// </summary>
    public static async Task Arc(ListRun run, Transform subject, Vector3 end, float height, float duration, float? floor = null)
    {
        var start = subject.Position;
        for (var time = 0f; time < duration && subject.IsAlive; await run.NextFrame())
        {
            time += Clock.DeltaTime;
            var onLine = Vector3.Lerp(start, end, Scalar.Clamp01(time / duration));
            subject.Position = onLine with { Y = (floor ?? onLine.Y) + height * MathF.Sin(time / duration * MathF.PI) };
        }
    }
}
