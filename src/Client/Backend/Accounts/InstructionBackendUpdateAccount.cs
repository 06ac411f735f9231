/*
 * Sends the player's profile to the server in one call, then mirrors it in the outputs. Call reads
 * the five inputs, checks the name, awaits the update and only then writes. An ApiException from
 * the update goes through the base class to OnRefused, which logs it and lets the list go on.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Accounts;

/// <summary>Sends all five values, empty ones too, and writes them to the outputs once the server has taken them.</summary>
[Title("Update Account"), Menu("Custom/Backend/Account/Update Account")]
public sealed class InstructionBackendUpdateAccount : AccountInstruction
{
    /// <summary>The display name; when it is empty nothing is sent.</summary>
    public Getter<string> m_Name { get; init; } = "";

    public Getter<string> m_AvatarUrl { get; init; } = "";

    public Getter<string> m_LanguageTag { get; init; } = "";

    public Getter<string> m_Location { get; init; } = "";

    public Getter<string> m_TimeZone { get; init; } = "";

    public Setter<string> m_SetDisplayName { get; init; } = Setter.None<string>();

    public Setter<string> m_SetAvatarUrl { get; init; } = Setter.None<string>();

    public Setter<string> m_SetLanguageTag { get; init; } = Setter.None<string>();

    public Setter<string> m_SetLocation { get; init; } = Setter.None<string>();

    public Setter<string> m_SetTimezone { get; init; } = Setter.None<string>();

    protected override async Task Call(BackendClient client, Session session, Args args)
    {
        // All inputs are read before the await, so the outputs receive exactly what was sent, even
        // if a source changes during the call.
        var name = m_Name.Get(args);
        var avatar = m_AvatarUrl.Get(args);
        var language = m_LanguageTag.Get(args);
        var location = m_Location.Get(args);
        var timezone = m_TimeZone.Get(args);
        if (name.Length == 0)
            return;

        await client.UpdateAccount(session, new AccountChange(session.Username, name, avatar, language, location, timezone));
        // Reached only when the update did not throw; after a refusal all five outputs keep their
        // earlier values.
        m_SetDisplayName.Set(name, args);
        m_SetAvatarUrl.Set(avatar, args);
        m_SetLanguageTag.Set(language, args);
        m_SetLocation.Set(location, args);
        m_SetTimezone.Set(timezone, args);
    }

    protected override void OnRefused(ApiException error, ListRun run) => Log.Error($"{error}");
}
