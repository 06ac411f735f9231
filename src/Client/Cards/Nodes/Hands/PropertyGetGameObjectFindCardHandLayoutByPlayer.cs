/*
 * Leads from a network player to the object of its hand: the relative seat is read from the
 * player's variables, and TagOf turns it into the tag to search for.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Toolkit.Lookups;

namespace Gamehub.Client.Cards.Nodes.Hands;

/// <summary>The hand that is tagged with the player's relative seat; none for a player without one.</summary>
[Title("Find Card Hand Layout By Network Player")]
[Menu("Custom/In-Game/Network Objects/Cards/Find Card Hand Layout By Network Player")]
public sealed class PropertyGetGameObjectFindCardHandLayoutByPlayer : Getter<GameObject?>
{
    public Getter<GameObject?> m_NetworkPlayer { get; init; } = Objects.None;

    /// <summary>
    /// Seat 2 gives "card-container-relative-hand_2"; the hand objects must be tagged in just this
    /// form.
    /// </summary>
    public static string TagOf(int relativeSeat) => $"card-container-relative-hand_{relativeSeat}";

    public override string ToString() => "Find Card Hand Layout By Number";

    /// <summary>
    /// A seat that is unset or not stored as a double yields null before any search.
    /// </summary>
    protected override GameObject? Read(Args args) => m_NetworkPlayer.Get<NetworkObject>(args)?.GetComponent<LocalNameVariables>()
        ?.Get(PropertyGetGameObjectFindPlayerByRelativeSeatNumber.Variable) is double seat
            ? TagGameObject.Find(TagOf((int)seat))
            : null;
}
