/*
 * Gives a character its floating buttons, with one group at the chest and one under each hand.
 * Build makes the buttons for the given answers ahead of time, inactive, and wraps the set-up and
 * tear-down nodes in two action objects that it stores in the character's variables. To aim a
 * request, its id is put in the request variable and the set-up actions are run, which pick the
 * fitting buttons by the variables that Indicator declares on them. A click runs the answer's
 * instructions and then signals that an answer was given.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Hud;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Nodes.Hud.InstructionFistelloSetupCharacterHudByRequest;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>
/// The buttons on a character's chest and under its hands, and the suggestions and clues beside them. The set-up and tear-down
/// nodes reach it through the character's variables.
/// </summary>
public static class CharacterHud
{
    public static Vector3 Chest => new(0, 0.2f, 0.14f);

    public static GameObject Build(GameObject character, IReadOnlyList<Answer> answers)
    {
        // The character must already carry its LocalNameVariables when this is called; without
        // them the first Declare fails on null.
        var variables = character.GetComponent<LocalNameVariables>()!;
        var requestId = variables.Declare(InstructionFistelloSetupCharactersHud.RequestIdVariable, "");
        var body = Buttons("Select", null);
        var left = Buttons("Left", Words.Left);
        var right = Buttons("Right", Words.Right);
        GameObject[] holders = [body, left, right];
        // The list of indicators is taken from the children of the three rows right here, so the
        // rows must be filled before this point. The node decides about the single buttons; the
        // rows themselves are inactive until the steps after it switch them on.
        var setUp = new GameObject("Set Up", new Actions
        {
            Instructions =
            [
                new InstructionFistelloSetupCharacterHudByRequest
                {
                    m_Character = character,
                    m_RequestId = requestId,
                    m_RequestIndicators =
                        [.. holders.SelectMany(holder => holder.Transform.Children).Select(child => child.GameObject)],
                },
                .. holders.Select(holder => new InstructionSetActive(holder, true)),
            ],
        });
        var tearDown = new GameObject("Tear Down", new Actions
        {
            Instructions =
            [
                new InstructionFistelloTearDownCharacterHud
                {
                    m_SelectCharacterButton = body,
                    m_LeftHandCharacterButton = left,
                    m_RightHandCharacterButton = right,
                },
            ],
        });
        // Stored under the names that the set-up and tear-down nodes define, because those nodes
        // look the actions up on the character and hold no reference to this HUD.
        variables.Declare(InstructionFistelloSetupCharactersHud.ActionsVariable, setUp);
        variables.Declare(InstructionFistelloTearDownCharactersHud.ActionsVariable, tearDown);

        var advice = Suggestions.Anchor(SuggestionHudAnchor.AnchorType.Character, AtTable.IdOf(character));
        return new GameObject("Hud").Holding(
            setUp,
            tearDown,
            HudParts.Floating("Body", Chest, Stack(body, advice).At(TextAnchor.UpperCenter, y: -20)),
            Hand(character, left, isRight: false),
            Hand(character, right, isRight: true));

        // Keeps an answer when exactly one of HandCheck and side is null. BlankPlay has "both", so
        // it passes for the body, where side is null, and fails for the hands; OpenEmpty has no
        // HandCheck, so it fails for the body and passes for Left and Right.
        GameObject Buttons(string name, string? side) => Row(
            name,
            [
                .. answers.Where(answer => answer.HandCheck is null != side is null)
                    .Select(answer => Indicator(character, answer, side)),
            ]).Inactive();
    }

    private static GameObject Hand(GameObject character, GameObject buttons, bool isRight)
    {
        // The hand's id serves both the clues and the advice, so what is learnt or suggested about
        // one hand does not show under the other.
        var handId = AtTable.HandOf(character, isRight);
        var advice = Suggestions.Anchor(SuggestionHudAnchor.AnchorType.Hand, handId, AtTable.IdOf(character));
        return HudParts.Floating(
            isRight ? "Right Hand" : "Left Hand",
            new Vector3(isRight ? 0.15f : -0.15f, 0, 0.45f),
            Stack(buttons, Clues.Of(character, handId), advice).At(TextAnchor.UpperCenter, y: -2));
    }

    private static GameObject Stack(params GameObject[] parts) =>
        Column("Stack", parts).Gap(4).Stretch(false).Align(TextAnchor.UpperCenter);

    /// <summary>
    /// For a button on the chest side is null, so the comparison with Words.Right below is false
    /// and Send is given the left hand's id. An answer with a HandCheck should therefore ignore its
    /// hand argument, as those in Answers do.
    /// </summary>
    private static GameObject Indicator(GameObject character, Answer answer, string? side)
    {
        // This makes the getter once, but its value is read whenever the button is enabled. A rule
        // that changes while the button is showing takes effect the next time it appears.
        var isAllowed = answer.IsAllowed(character);
        return PrimaryButton(answer.RequestId, answer.Label, answer.Icon).Height(40).Padding(12, 0).MinWidth(96).Inactive()
            .Declaring(variables =>
            {
                variables.Declare(VARIABLE_REQUEST_ID, answer.RequestId);
                variables.Declare(VARIABLE_NOT_CHARACTER_STATE, CharacterStates.Playing);
                // A chest button passes on the answer's own check, such as "any" for HandsUp; a
                // button under a hand passes its side, so OpenFull under the right hand is checked
                // against that hand.
                variables.Declare(VARIABLE_HAND_CHECK, answer.HandCheck ?? side);
            })
            .With(new SignalSender(Answers.GivenSignal))
            .Expose(out Button button)
            .On(new EventOnEnable(), [new InstructionCall(run => button.Interactable = isAllowed.Get(run))])
            .OnClick(
            [
                .. answer.Send(character, AtTable.HandOf(character, side == Words.Right)),
                new InstructionViewkitSendSignal { m_Signal = Objects.Self },
            ]);
    }
}
