using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Hud.Cards;

/// <summary>A node that fills the HUD's entries for team cards, each an object with name variables.</summary>
public abstract class TeamCardsHudInstruction : InstantInstruction
{
    public const string CardIdVariable = "Card-Id";
    public const string InstanceIdVariable = "Instance-Id";

    public Getter<ListVariable?> m_CardContents { get; init; } = Getter.None<ListVariable?>();
    public string m_CardIdVariableName { get; init; } = CardIdVariable;
    public string m_InstanceIdVariableName { get; init; } = InstanceIdVariable;

    /// <summary>The first of the named variables that holds a text that is not empty.</summary>
    protected static string? FirstText(LocalNameVariables entry, params string[] names) =>
        names.Select(name => entry.Get(name) as string).FirstOrDefault(text => !string.IsNullOrEmpty(text));

    /// <summary>Gives each entry the next card of its kind. An entry for which none is left is hidden.</summary>
    protected void HandOut(IEnumerable<CardInstanceData> cards, Args args, Action<LocalNameVariables, string>? mark = null)
    {
        var left = cards.ToList();
        foreach (var entry in m_CardContents.Items<GameObject>(args))
        {
            var instanceId = "";
            if (entry.GetComponent<LocalNameVariables>() is { } variables)
            {
                var kind = FirstText(variables, m_CardIdVariableName, CardIdVariable, "card-id");
                if (left.FindIndex(card => card.CardId == kind) is >= 0 and var index)
                {
                    instanceId = left[index].InstanceId;
                    left.RemoveAt(index);
                }

                variables.Set(m_InstanceIdVariableName, instanceId);
                mark?.Invoke(variables, instanceId);
            }

            entry.SetActive(instanceId.Length > 0);
        }
    }
}
