namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

/// <summary>Shows the containers whose filters fit a context and hides the others. One without variables is left alone.</summary>
public abstract class ContainerFilterInstruction : InstantInstruction
{
    public Getter<ListVariable?> m_Containers { get; init; } = Getter.None<ListVariable?>();

    /// <summary>Reads the context, once for the whole run.</summary>
    protected abstract Func<ContainerFilters, bool> ReadTest(Args args);

    protected sealed override void Execute(ListRun run)
    {
        if (m_Containers.Items<GameObject>(run) is not [_, ..] containers)
            return;

        var fits = ReadTest(run);
        foreach (var container in containers)
        {
            if (container.GetComponent<LocalNameVariables>() is { } variables)
                Present(container, fits(new ContainerFilters(variables)));
        }
    }

    private static void Present(GameObject container, bool isShown)
    {
        if (container.GetComponent<UIContainer>() is not { } view)
            container.SetActive(isShown);
        else if (isShown)
            view.Show();
        else
            view.Hide();
    }
}
