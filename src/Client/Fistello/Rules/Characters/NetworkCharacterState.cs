using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>What a character's body is doing: resting, holding its hands up, or making a play.</summary>
public sealed class NetworkCharacterState : NetworkBehavior
{
    public NetworkCharacterState() =>
        Sync(FistelloKeys.State, value => SyncedValues.NonEmptyText(value) ?? CharacterStates.Idle, Store)
            .Initially(CharacterStates.Idle)
            .Raises((previous, next) => OnStateChanged?.Invoke(previous, next));

    /// <summary>The previous state, and the new one.</summary>
    public event Action<string, string>? OnStateChanged;

    public Setter<string>? m_SetState { get; init; }

    public string State { get; private set; } = CharacterStates.Idle;

    private void Store(string state)
    {
        State = state;
        m_SetState?.Set(state, new Args(GameObject));
    }
}
