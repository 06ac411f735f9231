/*
 * Asks for a suggestion to be added, updated or removed, through the requester character's
 * NetworkCharacterRequest. Without that component nothing is read or sent. Execute reads the texts
 * that the mode needs and passes them on unchecked, empty ones included.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Cards/Suggestion Request")]
public sealed class InstructionFistelloSuggestionRequest : InstantInstruction
{
    /// <summary>
    /// Used for an added suggestion when m_TtlSec is null; an update passes the null on instead.
    /// </summary>
    private const double UsualSeconds = 4;

    public enum RequestMode
    {
        Add,
        Update,
        Remove,
    }

    public Getter<GameObject?> m_RequesterCharacter { get; init; } = Objects.None;
    public RequestMode m_Mode { get; init; }
    public Getter<string> m_SuggestionId { get; init; } = "";
    public Getter<string> m_Type { get; init; } = "";
    public Getter<string> m_TargetId { get; init; } = "";
    public Getter<string> m_ParentTargetId { get; init; } = "";
    public Getter<string> m_StackId { get; init; } = "";
    public Getter<string> m_StyleId { get; init; } = "";
    public Getter<string> m_MessageKey { get; init; } = "";

    /// <summary>Without it an update leaves the time to live as it is.</summary>
    public Getter<double>? m_TtlSec { get; init; } = UsualSeconds;

    protected override void Execute(ListRun run)
    {
        if (m_RequesterCharacter.Get<NetworkCharacterRequest>(run) is not { } sender)
            return;

        var id = m_SuggestionId.Get(run);
        var type = m_Type.Get(run);
        var target = m_TargetId.Get(run);
        // A removal needs only these three values, so it leaves before the other getters are read.
        if (m_Mode == RequestMode.Remove)
        {
            sender.RemoveSuggestion(id, type, target);
            return;
        }

        var parent = m_ParentTargetId.Get(run);
        var stack = m_StackId.Get(run);
        var style = m_StyleId.Get(run);
        var message = m_MessageKey.Get(run);
        // The id goes last in an add but first in an update. Nearly all of the arguments are
        // strings, so the compiler would not notice a swap.
        if (m_Mode == RequestMode.Add)
            sender.AddSuggestion(type, target, parent, stack, style, message, m_TtlSec?.Get(run) ?? UsualSeconds, id);
        else if (m_Mode == RequestMode.Update)
            sender.UpdateSuggestion(id, type, target, parent, stack, style, message, m_TtlSec?.Get(run));
    }
}
