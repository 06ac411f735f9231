namespace Gamehub.Client.Fistello.Nodes.Hud;

/// <summary>Runs, one character after the other, the actions of the object that a variable of each character holds.</summary>
public abstract class CharactersHudInstruction(string actionsVariable) : Instruction
{
    public Getter<ListVariable?> m_Characters { get; init; } = Getter.None<ListVariable?>();

    public sealed override async Task Run(ListRun run)
    {
        foreach (var character in m_Characters.Items<GameObject>(run))
        {
            if (character.GetComponent<LocalNameVariables>() is not { } variables
                || variables.Get(actionsVariable) is not GameObject { IsAlive: true } holder)
            {
                continue;
            }

            Prepare(variables, run);
            await (holder.GetComponent<Actions>()?.Run() ?? Task.CompletedTask);
        }
    }

    protected virtual void Prepare(LocalNameVariables character, Args args) { }
}
