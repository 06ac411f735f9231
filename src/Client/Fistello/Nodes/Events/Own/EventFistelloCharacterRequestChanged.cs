/*
 * Listens to the requests of one chosen character and passes those that get through to
 * RequestEvent.Announce, which compares the id, stores the entry and fires.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using static Gamehub.Client.Fistello.Rules.Characters.NetworkCharacterRequest;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

/// <summary>With an empty request id it never runs.</summary>
[Title("Fistello - Character Request Changed")]
[Menu("Custom/In-Game/Fistello/Character/Character Request Changed")]
[Description("Executed when Character Request with given RequestId Changed")]
public sealed class EventFistelloCharacterRequestChanged : RequestEvent
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        // The character is read once, on enabling; without the component nothing is subscribed.
        if (m_Character.Get<NetworkCharacterRequest>(Args) is not { } source)
            return;

        Listen<RequestEntry>(h => source.OnRequestChanged += h, h => source.OnRequestChanged -= h, entry =>
        {
            // The id is read anew at each change, so it may vary while the trigger is enabled.
            if (m_RequestId.Get(Args).Length > 0)
                Announce(source, entry);
        });
    }
}
