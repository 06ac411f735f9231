/*
 * Chooses, for HandIdGetter, a hand of the character that is not open.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Any Closed Hand Id From Character"), Menu("Custom/In-Game/Fistello/Get Any Closed Hand Id From Character")]
public sealed class GetStringGetAnyClosedHandId : HandIdGetter
{
    public static Getter<string> Create => new GetStringGetAnyClosedHandId();

    public override string ToString() => $"Get Closed Hand Id From Character: {m_Character}";

    /// <summary>
    /// The first match in list order wins; hands without an id are passed over, and no match gives
    /// null.
    /// </summary>
    protected override string? Choose(List<NetworkHands.HandData> hands, Args args) =>
        hands.Find(static hand => hand is { id.Length: > 0, isOpen: false })?.id;
}
