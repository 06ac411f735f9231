/*
 * Listens for joined matches, reads the match's label as JSON and compares its type with the
 * wanted one. WriteOutputs returns false to keep the trigger silent and true to let it fire. On a
 * fit, it fills the setters first and then copies the label's entries into the local name
 * variables, if there are any.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Matches;

/// <summary>Fires when a match of one type has been joined, and also when the label is too odd to tell its type.</summary>
[Menu("Custom/Menu/Lobby/Joined Match")]
public sealed class EventBackendJoinMatch : BackendTriggerEvent
{
    public Getter<string> m_MatchType { get; init; } = "";
    public Setter<string> m_MatchId { get; init; } = Setter.None<string>();
    public Setter<double> m_SetMaxPlayerCount { get; init; } = Setter.None<double>();
    public Setter<double> m_SetCurrentPlayerCount { get; init; } = Setter.None<double>();
    public Setter<double> m_SetCurrentEntryChips { get; init; } = Setter.None<double>();

    /// <summary>Its name variables receive the label's values of the same names.</summary>
    public Getter<GameObject?> m_LocalLableSet { get; init; } = Objects.None;

    protected override void ListenTo(BackendManager hub) =>
        Listen<Match>(h => hub.EventBackendJoinedMatch += h, h => hub.EventBackendJoinedMatch -= h, match =>
        {
            try
            {
                if (!WriteOutputs(match))
                    return;
            }
            catch (Exception error)
            {
                // Control goes on to Fire after this, so listeners must be ready for setters that
                // still hold earlier values.
                Log.Message($"Lable Format is diffrent: {error}");
            }

            Fire();
        });

    private bool WriteOutputs(Match match)
    {
        // A missing label throws and so still fires through the caller's catch, while a label that
        // parses to null returns false and stays silent.
        if (MatchLabel.Parse(match.Label ?? throw new FormatException("The match has no label.")) is not { } label)
            return false;

        var type = (string?)label.GetValueOrDefault(LobbyKeys.MatchType, "");
        // The cast unboxes, so the value must be a boxed long: an absent key gives 0, but a text
        // or a JSON null throws. Both numbers are read before the first Set, so a bad one leaves
        // the outputs untouched.
        var maxPlayers = (long)label.GetValueOrDefault(LobbyKeys.MaxPlayers, 0L)!;
        var entryChips = (long)label.GetValueOrDefault(LobbyKeys.EntryChips, 0L)!;
        if (type != m_MatchType.Get(Args))
            return false;

        m_MatchId.Set(match.Id, Args);
        m_SetMaxPlayerCount.Set(maxPlayers, Args);
        m_SetCurrentPlayerCount.Set(match.Size, Args);
        m_SetCurrentEntryChips.Set(entryChips, Args);
        if (m_LocalLableSet.Get<LocalNameVariables>(Args) is not { } variables)
            return true;

        foreach (var (key, value) in label)
        {
            Log.Error($"key: {key}: value: {value}");
            // Narrow turns a long into an int: 5 stays 5, but 4,294,967,297 becomes 1.
            variables.Set(key, MatchLabel.Narrow(value));
        }

        return true;
    }
}
