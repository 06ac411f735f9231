/*
 * Goes through a character's request indicators and switches each on or off by the name variables
 * it carries. The state and the closed hands are read once before the loop, so all indicators are
 * judged alike. An indicator is shown only if its request matches, the character's state doesn't
 * bar it and its hand check passes.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Hud;

/// <summary>Shows those of a character's indicators that answer a request, and hides the others.</summary>
[Menu("Custom/In-Game/Fistello/Characters/Setup Character HUD By Request")]
public sealed class InstructionFistelloSetupCharacterHudByRequest : InstantInstruction
{
    public const string VARIABLE_REQUEST_ID = "Request-Id";

    /// <summary>A state in which the indicator stays hidden.</summary>
    public const string VARIABLE_NOT_CHARACTER_STATE = "NotCharacterState";

    /// <summary>Which hand must be closed: "left", "right", "both" or "any".</summary>
    public const string VARIABLE_HAND_CHECK = "Hand-Check";

    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<string> m_RequestId { get; init; } = "";
    public IReadOnlyList<GameObject?> m_RequestIndicators { get; init; } = [];

    protected override void Execute(ListRun run)
    {
        var character = m_Character.Get(run);
        var requestId = m_RequestId.Get(run);
        var state = character?.GetComponent<NetworkCharacterState>()?.State.Trim();
        var closed = ClosedHands(character?.GetComponent<NetworkHands>());
        foreach (var indicator in m_RequestIndicators)
        {
            // An indicator without variables is hidden, and an empty request hides them all, even
            // one whose own request id is empty.
            indicator?.SetActive(indicator.GetComponent<LocalNameVariables>() is { } variables
                && requestId.Length > 0 && requestId.IsLike(variables.Get(VARIABLE_REQUEST_ID) as string)
                && !IsBarred((variables.Get(VARIABLE_NOT_CHARACTER_STATE) as string)?.Trim(), state)
                && Passes(variables.Get(VARIABLE_HAND_CHECK) as string, closed));
        }
    }

    /// <summary>
    /// A blank entry or "none" bars no state. Both sides come in trimmed, so stray spaces don't
    /// matter.
    /// </summary>
    private static bool IsBarred(string? barred, string? state) =>
        !string.IsNullOrEmpty(barred) && !barred.IsLike("none") && barred.IsLike(state);

    /// <summary>
    /// Any other word, or no variable at all, sets no condition on the hands.
    /// </summary>
    private static bool Passes(string? handCheck, (bool Left, bool Right, bool Any) closed) =>
        handCheck?.ToLowerInvariant() switch
        {
            Words.Left => closed.Left,
            Words.Right => closed.Right,
            "both" => closed.Left && closed.Right,
            "any" => closed.Any,
            _ => true,
        };

    /// <summary>
    /// Sums up the closed hands by side. Closed hands "a_left" and "a_right" set all three flags;
    /// "a_right" alone sets Right and Any. Without hands all stay false, so each of the four hand
    /// checks fails.
    /// </summary>
    private static (bool Left, bool Right, bool Any) ClosedHands(NetworkHands? hands)
    {
        (bool Left, bool Right, bool Any) closed = default;
        // Open hands and those without an id are left out.
        foreach (var hand in hands?.Hands.Items.Where(hand => hand is { isOpen: false, id.Length: > 0 }) ?? [])
        {
            // Set before the side is known, so a closed hand whose id names neither side still
            // satisfies "any".
            closed.Any = true;
            // One hand fills one side at most: an id that mentions both words counts as the left
            // while that is free, and as the right after that.
            if (!closed.Left && hand.id.Mentions(Words.Left))
                closed.Left = true;
            else
                closed.Right |= hand.id.Mentions(Words.Right);
        }

        return closed;
    }
}
