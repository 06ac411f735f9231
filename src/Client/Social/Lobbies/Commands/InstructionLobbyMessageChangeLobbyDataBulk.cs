/*
 * Sends several lobby data changes in one command. Payload gives each entry the same key and value
 * form as the single change and wraps them all in "updates". Entries without a key are skipped,
 * and if none is left the run fails and nothing is sent.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Change Lobby Data (Bulk)")]
public sealed class InstructionLobbyMessageChangeLobbyDataBulk() : LobbyCommandInstruction(LobbyOpcodes.ChangeDataBulk)
{
    public IReadOnlyList<Entry?> m_Entries { get; init; } = [];

    public override string ToString() => $"Lobby Change Lobby Data (Bulk): {m_MatchId}";

    protected override object? Payload(ListRun run)
    {
        List<object> updates = [];
        // Null entries are passed over without a warning but still count in m_Entries.Count, so a
        // list of nulls alone fails with "No valid updates to send."
        foreach (var entry in m_Entries.OfType<Entry>())
        {
            if (entry.Key.Get(run) is not { Length: > 0 } key)
            {
                Log.Warning("Skipping entry with empty key.");
                continue;
            }

            // The three value getters are all evaluated, whatever the type; KeyAndValue then picks
            // one result.
            updates.Add(LobbyValueInstruction.KeyAndValue(
                key, entry.ValueType, entry.Value.Get(run), entry.ValueInt.GetInt(run), entry.ValueBool.Get(run)));
        }

        if (updates.Count > 0)
            return new { updates };

        Fail(run, m_Entries.Count == 0 ? "No entries provided for bulk lobby data update." : "No valid updates to send.");
        return null;
    }

    /// <summary>
    /// Covers errors of the send only, because the base Run calls Payload before its try block.
    /// </summary>
    protected override string Describe(Exception error) => error is RealtimeException
        ? $"Failed to send bulk lobby data update: {error}"
        : $"Unexpected error sending bulk lobby data update: {error.Message}";

    public sealed class Entry
    {
        /// <inheritdoc cref="LobbyValueInstruction.m_ValueType"/>
        public string ValueType { get; init; } = "string";

        public Getter<string> Key { get; init; } = "";
        public Getter<string> Value { get; init; } = "";
        public Getter<double> ValueInt { get; init; } = 0;
        public Getter<bool> ValueBool { get; init; } = false;
    }
}
