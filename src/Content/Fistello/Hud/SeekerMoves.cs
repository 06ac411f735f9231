/*
 * Offers the seekers' moves as tiles and turns the chosen one into buttons on the keepers' HUDs.
 * The tiles from Seeking and Advising do not send a move: they write its request id into Aim. The
 * box from Aiming must be on the screen as well, since its triggers watch Aim, rebuild the
 * keepers' HUDs when it changes, and put it back to rest when the moment has passed.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Hud;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>
/// The seekers' moves. Choosing one aims it: the keepers' own HUDs then offer its buttons, until one is pressed or the moment has
/// passed. A penalty is aimed by the server's request.
/// </summary>
public sealed class SeekerMoves
{
    private static readonly Term BlankPlay = new("Fistello/Move/BlankPlay", "Blank play", "خالی‌بازی");
    private static readonly Term HandsUp = new("Fistello/Move/HandsUp", "Hands up", "دست‌ها بالا");
    private static readonly Term OpenEmpty = new("Fistello/Move/Empty", "Open as empty", "پوچ کن");
    private static readonly Term OpenFull = new("Fistello/Move/Full", "Guess the ball", "گل را بگیر");
    private static readonly Term SuggestAsk = new("Fistello/Move/SuggestAsk", "Suggest a play", "پیشنهاد خالی‌بازی");
    private static readonly Term SuggestEmpty = new("Fistello/Move/SuggestEmpty", "Suggest empty", "پیشنهاد پوچ");
    private static readonly Term SuggestFull = new("Fistello/Move/SuggestFull", "Suggest the ball", "پیشنهاد گل");

    /// <summary>The request id of the move that is being aimed; empty for none.</summary>
    public Variable<string> Aim { get; } = Variable.Of("");

    public GameObject Seeking() => Row(
        "Seeker Moves",
        Request(1, Answers.BlankPlay, BlankPlay, FistelloIcons.Swap),
        Request(2, Answers.HandsUp, HandsUp, FistelloIcons.Raise),
        Request(3, Answers.OpenEmpty, OpenEmpty, FistelloIcons.Empty),
        Request(4, Answers.OpenFull, OpenFull, FistelloIcons.Full)).Docked();

    /// <summary>
    /// These use Move directly, so unlike the seeker's tiles they have no check with Answers.May.
    /// </summary>
    public GameObject Advising() => Row(
        "Adviser Moves",
        Move(1, Answers.SuggestAsk, SuggestAsk, FistelloIcons.Swap).Width(144),
        Move(2, Answers.SuggestEmpty, SuggestEmpty, FistelloIcons.Empty).Width(144),
        Move(3, Answers.SuggestFull, SuggestFull, FistelloIcons.Full).Width(144)).Docked();

    /// <summary>The triggers that keep the keepers' HUDs in step with the aim.</summary>
    public GameObject Aiming()
    {
        var keepers = ListVariable.Of<GameObject>();
        var targets = ListVariable.Of<GameObject>();
        // No request reads as an empty string, which is also how Aim says that nothing is aimed.
        var request = Me.Read((NetworkCharacterRequest mine) => mine.CurrentRequestId ?? "");
        // The aim to rest at. A PenaltyCharacter request yields its own id, so its target is aimed
        // at once; a Seek request yields an empty string, so the seeker starts with nothing aimed.
        var forced = request.Select(
            id => id is FistelloRequests.PenaltyCharacter or FistelloRequests.AntennaCharacter or FistelloRequests.AntennaHand
                ? id
                : "");
        // The character under the antenna penalty, looked up from the trick's penalty object id.
        var antennaTarget = CharacterOf(Tricks.Read((NetworkTrickManager trick) => trick.ActivePenaltyObjectId ?? ""));
        InstructionList rest = [Aim.Becomes(forced)];
        // The old buttons are torn down from every collected keeper before new ones are set up, or
        // those of the previous aim would stay. For AntennaHand just the penalised character gets
        // buttons; otherwise the whole list does.
        InstructionList show =
        [
            new InstructionFistelloCollectTeamMembers { m_Team = Rivals, m_Members = keepers },
            new InstructionFistelloTearDownCharactersHud { m_Characters = keepers },
            new InstructionIf(
                [Aim.Is(FistelloRequests.AntennaHand)],
                [
                    new InstructionCall(run => targets.Fill([antennaTarget.Get(run)])),
                    new InstructionFistelloSetupCharactersHud { m_Characters = targets, m_RequestId = Aim },
                ],
                [new InstructionFistelloSetupCharactersHud { m_Characters = keepers, m_RequestId = Aim }]),
        ];
        // A new request, a new stage or a given answer resets Aim, and the change of Aim then runs
        // show. A notification runs show directly, so the buttons are rebuilt although the aim is
        // the same.
        return Box("Aiming")
            .On(new EventOnChange<string>(request), rest)
            .On(new EventFistelloTrickStageChanged(), rest)
            .On(new EventOnSignal(Answers.GivenSignal), rest)
            .On(new EventOnChange<string>(Aim), show)
            .On(new EventFistelloAnyNotification(), show);
    }

    /// <summary>
    /// The tile is enabled by the same request id that a click would aim.
    /// </summary>
    private GameObject Request(int digit, Answer answer, Term label, Sprite icon) =>
        Move(digit, answer, label, icon).EnabledWhen(Answers.May(answer.RequestId));

    /// <summary>
    /// The tile is named after the last part of the term's key: Fistello/Move/HandsUp gives
    /// HandsUp. A click on the tile already aimed clears Aim, so a second press takes the choice
    /// back.
    /// </summary>
    private GameObject Move(int digit, Answer answer, Term label, Sprite icon) =>
        HudParts.Tile(
            label.Key.Split('/')[^1],
            Icon(icon, Tones.AccentText, 32),
            Label(label, TextRole.Caption).Set<Text>(text => text.IsBold = true))
            .WithDigit(digit)
            .MarkedWhen(Aim.Is(answer.RequestId))
            .OnClick([Aim.Becomes(Aim.Select(aim => aim == answer.RequestId ? "" : answer.RequestId))]);
}
