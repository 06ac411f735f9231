/*
 * Picks the start of a filling out of all the hand plays that a character runs, stores the ids of
 * both sides and fires with the receiver as the target.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

/// <summary>Runs with the filler as self and the receiver as the target.</summary>
[Title("Fistello - Filling Started")]
[Menu("Custom/In-Game/Fistello/Character/Filling Started")]
[Description("Executed when this character starts filling another character")]
public sealed class EventFistelloCharacterFillingStarted : CharacterEvent<NetworkHandPlay>
{
    public Setter<string> m_SetPlayDataId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetHandId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetTargetCharacterId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetTargetHandId { get; init; } = Setter.None<string>();

    protected override void ListenTo(NetworkHandPlay source) =>
        Listen<NetworkHandPlay.HandPlayEntry>(h => source.OnPlayRun += h, h => source.OnPlayRun -= h, entry =>
        {
            // OnPlayRun reports other play types too, so they are dropped here. A receiver that
            // the client network does not find also ends the call, before any setter is written,
            // so the setters keep their earlier values.
            if (!entry.HandPlayType.IsLike(HandPlayTypes.FillingStart)
                || ClientNetwork.Instance?.Find(entry.LinkedCharacterId) is not { } receiver)
                return;

            Write(m_SetPlayDataId, entry.PlayDataId);
            Write(m_SetHandId, entry.HandId);
            Write(m_SetTargetCharacterId, entry.LinkedCharacterId);
            Write(m_SetTargetHandId, entry.LinkedHandId);
            // The target has to be in Args before FireFrom, or the trigger would run with an
            // earlier one.
            Args.Target = receiver.GameObject;
            FireFrom(source);
        });
}
