/*
 * Publishes the player's state, tags and party id over the socket as JSON, or withdraws the status
 * when the player is to appear offline.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Status;

[Title("Update User Status"), Menu("Backend/Social/Update User Status")]
public sealed class InstructionUpdateUserStatus : SocialInstruction
{
    public Getter<double> m_State { get; init; } = 0;
    public Getter<ListVariable?> m_Tags { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_PartyId { get; init; } = "";

    /// <summary>When false no status is published, and the player shows as offline.</summary>
    public required Getter<bool> m_OnlineStatus { get; init; }

    public Setter<string> m_SetStatus { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        // Built even for an offline player, because m_SetStatus receives it in both cases.
        var status = JsonFormat.Records.Write(new UserStatus(m_State.GetInt(run), m_Tags.Items<string>(run), m_PartyId.Get(run)));
        try
        {
            await hub.Socket.UpdateStatus(m_OnlineStatus.Get(run) ? status : null);
            // Holds the JSON even when null was sent. After a failed update it keeps its former
            // value.
            m_SetStatus.Set(status, run);
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Message(error.ToString());
        }
    }
}
