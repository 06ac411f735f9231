/*
 * Defines the buttons that a seeker can aim at a keeper: requests to the server, suggestions to
 * the team, and the choices that penalties and the antenna ask for. Each Answer ties a request id
 * to a Send function that builds the instructions for a given keeper and hand. CharacterHud turns
 * a list of answers into buttons and uses HandCheck to place them: on the chest when it is set,
 * under both hands when it is null. Suggestions go through Suggesting, which CardPicker uses as
 * well.
 */
using Gamehub.Client.Fistello.Nodes.Requests;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>What the seekers can do to a keeper or to a hand in a match.</summary>
public static class Answers
{
    /// <summary>Sent when an answer has been given.</summary>
    public const string GivenSignal = "Fistello Answer Given";

    /// <summary>
    /// Passed as m_TtlSec with each suggestion built by Suggesting, so those for characters, hands
    /// and cards share one lifetime.
    /// </summary>
    private const double SuggestionSeconds = 10;

    /// <summary>
    /// Static initialisers run from top to bottom, so these terms must stay above the answers that
    /// use them; moved below, they would still be null when the answers are built.
    /// </summary>
    private static readonly Term Ask = new("Fistello/Answer/Ask", "Ask", "بخواه");
    private static readonly Term Choose = new("Fistello/Answer/Choose", "Choose", "انتخاب");
    private static readonly Term Check = new("Fistello/Answer/Check", "Check", "بسنج");
    private static readonly Term Suggest = new("Fistello/Answer/Suggest", "Suggest", "پیشنهاد");
    private static readonly Term ItIsEmpty = new("Fistello/Answer/Empty", "Empty!", "پوچ!");
    private static readonly Term ItIsFull = new("Fistello/Answer/Full", "Ball!", "گل!");

    public static Answer BlankPlay { get; } = new(FistelloCommands.RequestBlankPlay, Ask, FistelloIcons.Swap, (keeper, _) =>
        [
            new InstructionFistelloCharacterHandPlayRequest
            {
                m_Requester = Me,
                m_TargetId = IdOf(keeper),
                m_Mode = HandPlayTypes.Blank,
            },
        ])
    {
        // Both of the keeper's hands must be closed for this button, while "any" in the answers
        // below is content with one. Having a value here at all is what puts the button on the
        // chest, so the hand argument is ignored above.
        HandCheck = "both",
    };

    public static Answer HandsUp { get; } = new(FistelloCommands.RequestHandsUp, Ask, FistelloIcons.Raise, (keeper, _) =>
        [new InstructionFistelloCharacterHandsUpRequest { m_Requester = Me, m_TargetId = IdOf(keeper) }])
    {
        // Besides a closed hand, this request needs leave for this keeper in particular. Towards
        // makes the key from the command and the keeper's id, and May looks it up in the team's
        // RequestCanPerform; a missing key or missing rules count as a refusal, which leaves the
        // button disabled.
        HandCheck = "any",
        IsAllowed = keeper => May(IdOf(keeper).Select(id => FistelloCommands.Towards(FistelloCommands.RequestHandsUp, id))),
    };

    /// <summary>
    /// HandCheck stays null, so CharacterHud builds this button twice for a keeper, once under each
    /// hand, and passes the id of that hand to Send.
    /// </summary>
    public static Answer OpenEmpty { get; } =
        new(FistelloCommands.RequestOpenHandEmpty, ItIsEmpty, FistelloIcons.Empty, (keeper, hand) =>
            [
                new InstructionFistelloCharacterOpenHandEmptyRequest
                {
                    m_Requester = Me,
                    m_TargetId = IdOf(keeper),
                    m_HandId = hand,
                },
            ]);

    public static Answer OpenFull { get; } =
        new(FistelloCommands.RequestOpenHandFull, ItIsFull, FistelloIcons.Full, (keeper, hand) =>
            [
                new InstructionFistelloCharacterOpenHandFullRequest
                {
                    m_Requester = Me,
                    m_TargetId = IdOf(keeper),
                    m_HandId = hand,
                },
            ]);

    public static Answer SuggestAsk { get; } = new("suggestAsk", Suggest, FistelloIcons.Swap, (keeper, _) =>
        [Suggesting(SuggestionTypes.Character, IdOf(keeper), "", SuggestionMessages.Ask)])
    {
        HandCheck = "both",
    };

    /// <summary>
    /// Here the hand is the target and the keeper its parent. CharacterHud anchors the advice of a
    /// hand with the same pair of ids in the same roles, so the two must change together for a
    /// suggestion to appear in its place.
    /// </summary>
    public static Answer SuggestEmpty { get; } = new("suggestEmpty", Suggest, FistelloIcons.Empty, (keeper, hand) =>
        [Suggesting(SuggestionTypes.Hand, hand, IdOf(keeper), SuggestionMessages.Empty)]);

    public static Answer SuggestFull { get; } = new("suggestFull", Suggest, FistelloIcons.Full, (keeper, hand) =>
        [Suggesting(SuggestionTypes.Hand, hand, IdOf(keeper), SuggestionMessages.Full)]);

    /// <summary>
    /// Must stay below the answers it names: it copies their values while the class is being
    /// initialised, and any declared further down would enter the list as null. The entries written
    /// in place serve requests that no other member refers to.
    /// </summary>
    public static IReadOnlyList<Answer> All { get; } =
    [
        BlankPlay, HandsUp, OpenEmpty, OpenFull, SuggestAsk, SuggestEmpty, SuggestFull,
        new(FistelloRequests.PenaltyCharacter, Choose, FistelloIcons.Palm, (keeper, _) =>
            [new InstructionFistelloPenaltySelectCharacter { m_Requester = Me, m_TargetCharacterId = IdOf(keeper) }])
        {
            HandCheck = "both",
        },
        new(FistelloRequests.AntennaCharacter, Choose, FistelloIcons.Antenna, (keeper, _) =>
            [new InstructionFistelloPenaltyAntennaAskCharacter { m_Requester = Me, m_TargetCharacterId = IdOf(keeper) }])
        {
            HandCheck = "any",
        },
        new(FistelloRequests.AntennaHand, Check, FistelloIcons.Antenna, (keeper, hand) =>
            [
                new InstructionFistelloPenaltyAntennaAskHand
                {
                    // Keeper and hand are both sent, since the choice is of one hand; with no
                    // HandCheck the button stands under each of them.
                    m_Requester = Me,
                    m_TargetCharacterId = IdOf(keeper),
                    m_TargetHandId = hand,
                },
            ]),
    ];

    /// <summary>Whether the server would take a request of the team's seeker now.</summary>
    public static Getter<bool> May(Getter<string> request) =>
        Getter.Of(
            args => MyTeam.Get<NetworkTeamTrickRules>(args)?.RequestCanPerform.GetValueOrDefault(request.Get(args)) == true);

    /// <summary>
    /// Sends nothing by itself: it builds the instruction, and the getters for the target are
    /// handed over unread, so the ids are those that hold when the click runs.
    /// </summary>
    public static Instruction Suggesting(string type, Getter<string> targetId, Getter<string> parentId, string message) =>
        new InstructionFistelloSuggestionRequest
        {
            m_RequesterCharacter = Me,
            m_Type = type,
            m_TargetId = targetId,
            m_ParentTargetId = parentId,
            m_MessageKey = message,
            m_TtlSec = SuggestionSeconds,
        };
}
