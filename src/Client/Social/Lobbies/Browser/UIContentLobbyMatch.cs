/*
 * Fills the text views of one match and hands its id to a setter. Setup takes all values from a
 * single dictionary, whose keys must be present.
 */
using Gamehub.Client.Toolkit;
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Browser;

/// <summary>Shows one match from its label, to which the player count and the match id have been added.</summary>
public sealed class UIContentLobbyMatch : BaseUIContent
{
    public required Text textGameName { get; init; }
    public required Text textGameMode { get; init; }
    public required Text textHostName { get; init; }
    public required Text textPrice { get; init; }
    public required Text textUserCount { get; init; }
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();

    public override void Setup(IReadOnlyDictionary<string, object?> param)
    {
        // The minimum is not displayed, yet it is demanded, and before the first assignment, so a
        // failure here leaves the texts untouched.
        if (!param.ContainsKey(LobbyKeys.MinPlayers))
            throw new KeyNotFoundException($"The label has no \"{LobbyKeys.MinPlayers}\".");

        textGameName.Value = TextOf(LobbyKeys.MatchName);
        textGameMode.Value = TextOf(LobbyKeys.GameMode);
        textHostName.Value = TextOf(LobbyKeys.HostName);
        // Numbers must be boxed as long, since unboxing an int this way throws.
        textPrice.Value = $"{(long)param[LobbyKeys.Price]!}";
        textUserCount.Value = $"{(long)param[LobbyKeys.PlayerCount]!} / {(long)param[LobbyKeys.MaxPlayers]!}";
        m_SetMatchId.Set(TextOf(LobbyKeys.MatchId), new Args(GameObject));

        // A null value becomes empty text; a missing key or a value of another type throws.
        string TextOf(string key) => (string?)param[key] ?? "";
    }
}
