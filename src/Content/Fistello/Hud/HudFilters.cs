using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Hud.Filters;
using Gamehub.Content.Matches;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The containers of a HUD that come and go with the moment of the game, each by its own filter variables.</summary>
public sealed class HudFilters
{
    public ListVariable Containers { get; } = ListVariable.Of<GameObject>();

    /// <summary>
    /// Makes an element a container that shows while all its filters fit. A filter's words are separated by commas.
    /// </summary>
    public GameObject Show(GameObject element, params (string Name, string Words)[] filters)
    {
        var variables = element.GetOrAddComponent<LocalNameVariables>();
        foreach (var (name, words) in filters)
            variables.Declare(name, words);

        Containers.Add(element.View());
        return element;
    }

    /// <summary>Filters the containers by a character's context in the match, at the start and whenever it changes.</summary>
    public GameObject Apply(GameObject root, Getter<GameObject?> character, Getter<GameObject?> team)
    {
        var apply = new InstructionFistelloApplyUiContainerFiltersFromObjects
        {
            m_Containers = Containers,
            m_PhaseManagerObject = NetworkTemplates.Phase,
            m_TrickManagerObject = AtTable.Tricks,
            m_CharacterObject = character,
            m_TeamObject = team,
        };
        return root.OnStart([apply]).On(new EventOnChange<UiContext>(apply.Context), [apply]);
    }
}
