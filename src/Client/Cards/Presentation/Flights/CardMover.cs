namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>A mover whose one instance is made on first use and outlives scene loads.</summary>
public abstract class CardMover<TSelf> : Component where TSelf : CardMover<TSelf>, new()
{
    private static TSelf? s_instance;

    public float depthNudgeWhileMoving { get; set; } = -0.01f;

    protected static TSelf Instance => s_instance =
        s_instance.IfAlive() ?? SceneManager.Persistent.Add(new GameObject($"~{typeof(TSelf).Name}")).AddComponent(new TSelf());

    /// <summary>The seconds that a path takes: by the speed when there is one, and never fewer than the least.</summary>
    protected static float DurationOf(float length, float speed, float duration, float least) =>
        MathF.Max(speed > 0 ? length / speed : duration, least);

    /// <summary>The share of a duration that has passed, once a frame from 0 until it is over.</summary>
    protected static IEnumerable<float> Shares(float duration, bool unscaled)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime)
            yield return elapsed / duration;
    }

    protected void Nudge(Transform card) => card.LocalPosition += Vector3.Forward * depthNudgeWhileMoving;
}
