/*
 * Spreads a lobby's settings over a set of setters, a short wait after their message came. Receive
 * notes the current match and starts ApplyLater, which waits, checks the match and runs Apply
 * through Take. Apply parses the text, writes the settings found in Full and fires the trigger
 * last.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

/// <summary>Writes the lobby's settings a moment after they arrive. A setting that the message lacks is left as it is.</summary>
[Menu("Custom/Backend/Match/Received Match State Lobby Data Updated")]
public sealed class EventBackendMatchStateReceivedLobbyDataChanged : LobbyMessageEvent
{
    private const double Delay = 0.05;

    public Setter<double> m_DisplayEntryChips { get; init; } = Setter.None<double>();
    public Setter<double> m_DisplayLevel { get; init; } = Setter.None<double>();
    public Setter<double> m_DisplaySetRounds { get; init; } = Setter.None<double>();
    public Setter<bool> m_DisplaySetGrouping { get; init; } = Setter.None<bool>();
    public Setter<bool> m_DisplaySetVoiceChat { get; init; } = Setter.None<bool>();
    public Setter<bool> m_DisplaySetDisplay { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetSoloWin { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetAllowSpectating { get; init; } = Setter.None<bool>();
    public Setter<bool> m_OnlyHostCanInviteFriends { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetGrouping { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetVoiceChat { get; init; } = Setter.None<bool>();

    protected override void Receive(string payload)
    {
        Log.Message($"Lobby Data Updated {payload}");
        // The match id is taken before the wait, so that ApplyLater can drop the settings if
        // another match has become current meanwhile.
        ApplyLater(payload, BackendManager.LastMatch?.Id).Forget(Trigger);
    }

    /// <summary>
    /// Gives null both for a JSON null, with a warning, and for broken JSON, with an error, so
    /// Apply needs a single check.
    /// </summary>
    private static LobbyDataUpdatedPayload? Parse(string payload)
    {
        try
        {
            var message = JsonFormat.Records.Read<LobbyDataUpdatedPayload>(payload);
            if (message is null)
                Log.Warning("LobbyDataUpdated payload was null after deserialization");
            return message;
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to deserialize LobbyDataUpdated payload: {error.Message}");
            return null;
        }
    }

    private static FormatException NoFlag(string key) => new($"\"{key}\" is no flag.");

    // Waits of one length end in the order in which they began, so older settings never overwrite newer ones.
    private async Task ApplyLater(string payload, string? matchId)
    {
        await Wait.RealSeconds(Delay, Trigger);
        // The Take that called Receive has returned by now, so this one is needed to report a
        // malformed setting.
        if (MatchOrigin.IsCurrentMatch(matchId))
            Take(payload, Apply);
    }

    private void Apply(string payload)
    {
        if (Parse(payload) is not { } message)
            return;

        // Another event name, or none, is only logged; the settings are applied all the same.
        if (!LobbyEvents.DataUpdated.Equals(message.Event, StringComparison.OrdinalIgnoreCase))
            Log.Warning($"Unexpected lobby event name: {message.Event}");
        Apply(message.Full ?? throw new FormatException("The message has no \"Full\"."));
        Fire();
    }

    /// <summary>
    /// Settings are written one by one. If the level throws, the grouping and voice chat before it
    /// stay written, the later ones are not, and the trigger does not fire.
    /// </summary>
    private void Apply(Dictionary<string, object?> full)
    {
        Flag(LobbyKeys.Grouping, m_SetGrouping, m_DisplaySetGrouping);
        Flag(LobbyKeys.VoiceChat, m_SetVoiceChat, m_DisplaySetVoiceChat);
        Number(LobbyKeys.LevelLimit, m_DisplayLevel);
        Number(LobbyKeys.EntryChips, m_DisplayEntryChips);
        Flag(LobbyKeys.DisplayMode, m_DisplaySetDisplay);
        Number(LobbyKeys.Rounds, m_DisplaySetRounds);
        Flag(LobbyKeys.SoloWin, m_SetSoloWin);
        Flag(LobbyKeys.AllowSpectating, m_SetAllowSpectating);
        Flag(LobbyKeys.OnlyHostInvites, m_OnlyHostCanInviteFriends);

        // The value must be a bool already: null or the text "true" throws before a target is set.
        void Flag(string key, params Setter<bool>[] targets)
        {
            if (full.TryGetValue(key, out var value))
                Array.ForEach(targets, target => target.Set(value as bool? ?? throw NoFlag(key), Args));
        }

        // A null value counts as 0, the text "12" as 12, and 2.5 is rounded to 2. Text that is no
        // whole number throws a FormatException, which Take reports.
        void Number(string key, Setter<double> target)
        {
            if (full.TryGetValue(key, out var value))
                target.Set(Convert.ToInt64(value, CultureInfo.InvariantCulture), Args);
        }
    }

    /// <param name="Full">Every setting, after the change.</param>
    public sealed record LobbyDataUpdatedPayload(
        [property: JsonPropertyName("event")] string? Event,
        string? MatchName,
        Dictionary<string, object?>? Changed,
        Dictionary<string, object?>? Full);
}
