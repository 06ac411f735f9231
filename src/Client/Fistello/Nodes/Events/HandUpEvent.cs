using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events;

public abstract class HandUpEvent : CharacterEvent<NetworkHandsUp>
{
    /// <summary>Unlike every other output, it is written when the character is the target already.</summary>
    public Setter<double> m_SetValue { get; init; } = Setter.None<double>();

    protected void Announce(GameObject character, float rise)
    {
        Args.Target = character;
        Write(m_SetValue, rise);
        Fire();
    }
}
