/*
 * Passes each play that one chosen character runs to the inherited Announce, together with the
 * component that ran it.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Hand Play Run")]
[Menu("Custom/In-Game/Fistello/Character/Hand Play Run")]
[Description("Executed when Hand Play Run")]
public sealed class EventFistelloCharacterHandPlayRun : HandPlayRunEvent
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        // The character is read once, on enabling; without a NetworkHandPlay on it nothing is
        // subscribed.
        if (m_Character.Get<NetworkHandPlay>(Args) is { } source)
            Listen<NetworkHandPlay.HandPlayEntry>(
                h => source.OnPlayRun += h, h => source.OnPlayRun -= h, entry => Announce(source, entry));
    }
}
