/*
 * Takes settings for a friend list, presences and two parents, but runs as an empty step that a
 * list passes straight through.
 */
namespace Gamehub.Client.Social.Status;

/// <summary>Changes nothing: <see cref="OnUserStatusPresenceChanged"/> keeps the friends in order.</summary>
[Title("Set User Status Presence"), Menu("Backend/Social/Set User Status Presence")]
public sealed class InstructionSetUserStatusPresence : InstantInstruction
{
    /// <summary>
    /// Execute reads none of these settings, so the values given here have no effect.
    /// </summary>
    public Getter<ListVariable?> m_FriendContents { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_Presence { get; init; } = Getter.None<ListVariable?>();
    public Getter<GameObject?> m_OnlineParent { get; init; } = Objects.None;
    public Getter<GameObject?> m_OfflineParent { get; init; } = Objects.None;

    protected override void Execute(ListRun run) { }
}
