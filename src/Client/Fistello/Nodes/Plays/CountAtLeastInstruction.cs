using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

/// <summary>
/// Writes whether a count of a character's has reached a threshold; false for an object that makes no hand plays.
/// </summary>
public abstract class CountAtLeastInstruction : InstantInstruction
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<double> m_Input { get; init; } = 1;
    public Setter<bool> m_Result { get; init; } = Setter.None<bool>();

    protected abstract int? CountOf(NetworkHandPlay plays);

    protected sealed override void Execute(ListRun run) =>
        m_Result.Set(m_Character.Get<NetworkHandPlay>(run) is { } plays && m_Input.GetInt(run) <= CountOf(plays), run);
}
