/*
 * Serves triggers that report a number: Announce stores it before running, so the run reads the
 * new count.
 */
namespace Gamehub.Client.Fistello.Nodes.Events;

public abstract class CountEvent<TBehavior> : CharacterEvent<TBehavior> where TBehavior : Component
{
    public Setter<double> m_SetCount { get; init; } = Setter.None<double>();

    protected void Announce(int count)
    {
        Write(m_SetCount, count);
        Fire();
    }
}
