/*
 * Reduces a state name to one of three animator states, sets the weights of the hand layers to
 * suit and then plays the state. Without an animator nothing happens; without a character the
 * state still plays, on the weights as they stand. An open hand keeps its idle layer in each
 * state, while a closed one follows the state.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Animating;

/// <summary>Weighs a character's four hand layers by its state and its open hands, and then plays that state.</summary>
[Menu("Custom/In-Game/Fistello/Characters/Apply Character State To Animator")]
public sealed class InstructionFistelloApplyCharacterStateToAnimator : InstantInstruction
{
    public const string STATE_IDLE = "Idle";
    public const string STATE_HANDSUP = "HandsUp";
    public const string STATE_PLAYING = "Playing";
    /// <summary>
    /// The four numbers are layer indices and must match the order of the layers in the animator's
    /// controller.
    /// </summary>
    public const int LAYER_IDLE_LEFT = 1;
    public const int LAYER_IDLE_RIGHT = 2;
    public const int LAYER_HANDSUP_LEFT = 3;
    public const int LAYER_HANDSUP_RIGHT = 4;

    /// <summary>Read without a context, so neither the running object nor its target can serve here.</summary>
    public Getter<GameObject?> m_CharacterObject { get; init; } = Objects.None;

    public Getter<GameObject?> m_AnimatorObject { get; init; } = Objects.None;
    public Getter<string> m_State { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_AnimatorObject.Get<Animator>(run) is not { } animator)
            return;

        // The match is exact, so a spelling that is not listed, such as "HANDSUP", falls back to
        // idle, as does an empty name.
        var state = m_State.Get(run) switch
        {
            "HandsUp" or "handsUp" or "handsup" => STATE_HANDSUP,
            "Playing" or "playing" => STATE_PLAYING,
            _ => STATE_IDLE,
        };
        if (m_CharacterObject.Get(new Args()) is { } character)
            SetLayerWeights(animator, character, state);

        animator.Play(state);
    }

    private static void SetLayerWeights(Animator animator, GameObject character, string state)
    {
        // A character without NetworkHands counts as having no open hand, so both sides follow the
        // state.
        var open = character.GetComponent<NetworkHands>()?.Hands.Items.Where(hand => hand.isOpen).Select(hand => hand.id)
            .ToList() ?? [];
        var isLeftOpen = open.Exists(id => id.Mentions(Words.Left));
        // An id that mentions both words counts as left only, so a single hand cannot open both
        // sides.
        var isRightOpen = open.Exists(id => !id.Mentions(Words.Left) && id.Mentions(Words.Right));
        (int Idle, int Up) Weights(bool isOpen) =>
            (isOpen || state == STATE_IDLE ? 1 : 0, !isOpen && state == STATE_HANDSUP ? 1 : 0);

        // A closed hand has idle and up weights of 1 and 0 in Idle, 0 and 1 in HandsUp, and 0 and
        // 0 in Playing, where neither layer covers the played clip. With the left hand open in
        // HandsUp, left gets 1 and 0 and right gets 0 and 1.
        var (left, right) = (Weights(isLeftOpen), Weights(isRightOpen));
        Log.Message($"SetLayerWeights: {isLeftOpen}, {isRightOpen} | {left.Idle}, {left.Up} | {right.Idle}, {right.Up}");
        animator.SetLayerWeight(LAYER_IDLE_LEFT, left.Idle);
        animator.SetLayerWeight(LAYER_IDLE_RIGHT, right.Idle);
        animator.SetLayerWeight(LAYER_HANDSUP_LEFT, left.Up);
        animator.SetLayerWeight(LAYER_HANDSUP_RIGHT, right.Up);
    }
}
