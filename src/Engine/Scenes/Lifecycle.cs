/*
 * Runs component callbacks phase by phase out of static queues and one list per phase. Schedule
 * queues a component for its start and files it under the phases that its type overrides; Run
 * starts what is pending, then steps one list. Destruction waits as queued actions for
 * DestroyPending, which also drops inactive components from the lists.
 */
using System.Reflection;

namespace Gamehub.Engine.Scenes;

/// <summary>
/// The values index s_scheduled and the names complete the method names that Overrides looks up, so
/// a new member needs its own list and an On method in Component.
/// </summary>
internal enum FramePhase
{
    Update,
    Animate,
    LateUpdate,
}

/// <summary>Calls the components' frame steps, in the order in which the components were enabled.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, FramePhase[]> s_phasesByType = [];
    private static readonly List<Component>[] s_scheduled = [[], [], []];
    private static readonly Queue<Component> s_toStart = new();
    private static readonly Queue<Action> s_toDestroy = new();

    static Lifecycle() => GameLoop.Stopped += () =>
    {
        Array.ForEach(s_scheduled, list => list.Clear());
        s_toStart.Clear();
        s_toDestroy.Clear();
    };

    public static void Schedule(Component component)
    {
        if (!component.IsStarted)
            s_toStart.Enqueue(component);
        // A component switched off and on again before DestroyPending is still listed; the flag
        // keeps it from being stepped twice.
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        foreach (var phase in PhasesOf(component.GetType()))
            s_scheduled[(int)phase].Add(component);
    }

    public static void StartPending()
    {
        while (s_toStart.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(FramePhase phase)
    {
        StartPending();
        var components = s_scheduled[(int)phase];
        // A step may schedule more components, which would break an enumerator. A newcomer that
        // has not started is passed over until a later Run.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
                Log.Guard((component, phase), static call => call.component.Step(call.phase), component);
        }
    }

    /// <summary>
    /// Gives a tree its late step out of turn, so that its looks follow values that were written late in the frame.
    /// </summary>
    public static void Settle(GameObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            var component = root.Components[i];
            component.Start();
            if (component is { IsActiveAndEnabled: true, IsStarted: true })
                Log.Guard(component, static self => self.Step(FramePhase.LateUpdate), component);
        }

        for (var i = 0; i < root.Transform.ChildCount; i++)
            Settle(root.Transform.GetChild(i).GameObject);
    }

    public static void DestroyLater(Action destroy) => s_toDestroy.Enqueue(destroy);

    public static void DestroyPending()
    {
        while (s_toDestroy.TryDequeue(out var destroy))
            destroy();
        // The predicate also writes the flag, so a component that is dropped here can be scheduled
        // again.
        foreach (var components in s_scheduled)
            components.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
    }

    /// <summary>The phases whose callback a type overrides: most components have none, and cost nothing per frame.</summary>
    private static FramePhase[] PhasesOf(Type type)
    {
        if (!s_phasesByType.TryGetValue(type, out var phases))
            s_phasesByType[type] = phases = [.. Enum.GetValues<FramePhase>().Where(phase => Overrides(type, phase))];
        return phases;
    }

    /// <summary>
    /// Reflection finds the most derived version, so an override anywhere below Component counts.
    /// </summary>
    private static bool Overrides(Type type, FramePhase phase) =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
