namespace Gamehub.Client.Toolkit.Flow;

/// <summary>Starts the actions of the object that a variable of the parent's first child holds, without waiting.</summary>
[Title("Run Action First Index Child"), Menu("Custom/Action/Run Action First Index Child")]
public sealed class InstructionRunActionFirstIndexChild : InstantInstruction
{
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;
    public Getter<string> m_Key { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_Key.Get(run) is not { Length: > 0 } key || m_Parent.Get(run)?.Transform.Children is not [var first, ..])
            return;

        var holder = first.GameObject.GetComponent<LocalNameVariables>()?.Get<GameObject?>(key);
        holder?.GetComponent<Actions>()?.Run(run).Forget(holder);
    }
}
