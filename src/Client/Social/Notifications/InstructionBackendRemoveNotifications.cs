/*
 * Hands the ids in a list of strings to the inherited Run, which deletes them.
 */
namespace Gamehub.Client.Social.Notifications;

[Title("Backend Remove Notifications"), Menu("Backend/Notification/Backend Remove Notifications")]
[Description("Backend Remove Notifications")]
public sealed class InstructionBackendRemoveNotifications : InstructionDeleteNotifications
{
    /// <summary>The ids to delete.</summary>
    public required Getter<ListVariable?> m_List { get; init; }

    /// <summary>
    /// An empty list becomes null, so that no request is made.
    /// </summary>
    protected override string[]? IdsToDelete(Args args) => m_List.Items<string>(args) is { Length: > 0 } ids ? ids : null;
}
