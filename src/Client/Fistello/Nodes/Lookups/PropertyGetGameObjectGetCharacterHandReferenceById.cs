/*
 * Resolves a hand id to the object at which that hand is mounted, by asking the character's
 * NetworkHands for the reference.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Get Character Hand Reference By Id")]
[Menu("Custom/In-Game/Fistello/Network Objects/Characters/Get Character Hand Reference By Id")]
public sealed class PropertyGetGameObjectGetCharacterHandReferenceById : Getter<GameObject?>
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<string> m_HandId { get; init; } = "";

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectGetCharacterHandReferenceById();

    public override string ToString() => $"{base.ToString()}: {m_HandId}";

    /// <summary>
    /// The result is null if the character has no hands component, the id is unknown or the
    /// reference has no mount.
    /// </summary>
    protected override GameObject? Read(Args args) =>
        m_Character.Get<NetworkHands>(args) is { } hands && hands.GetHandReferenceById(m_HandId.Get(args), out var reference)
            ? reference.handMount?.Get(args)
            : null;
}
