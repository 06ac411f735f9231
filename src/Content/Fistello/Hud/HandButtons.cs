using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Hud;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>A keeper's two hands as buttons. Only an empty hand can be chosen; the one with the ball is gilt and wider.</summary>
public sealed class HandButtons
{
    private static readonly Term Left = new("Fistello/Hand/Left", "Left hand", "دست چپ");
    private static readonly Term Right = new("Fistello/Hand/Right", "Right hand", "دست راست");

    /// <param name="chosen">What a click runs, given the hand's id.</param>
    public HandButtons(Getter<GameObject?> character, bool marksChoice, Func<Getter<string>, InstructionList>? chosen = null)
    {
        var (leftFist, rightFist) = (Fist(isRight: false), Fist(isRight: true));
        var (left, right) = (HandButton("Left", Left, leftFist, false), HandButton("Right", Right, rightFist, true));
        Root = Row("Hands", left, right).Unmirrored();
        Refresh =
        [
            new InstructionFistelloHudSetHandButtonsInteractable
            {
                m_Character = character,
                m_LeftButton = left,
                m_RightButton = right,
                m_LeftHandImages = [leftFist],
                m_RightHandImages = [rightFist],
                m_LeftHandRects = [left],
                m_RightHandRects = [right],
                m_DefaultHandColor = Color.Hex(0xD9996B),
                m_HasBallHandColor = Tones.Accent.Night,
            },

            // Everyone sees which hand plays, so a fixed choice between two empty ones would tell who has the ball.
            IsRight.Becomes(
                Getter.Any([HasBall(Words.Left), Getter.All([Getter.Not(HasBall(Words.Right)), Getter.Of(FlipCoin)])])),
        ];

        Getter<bool> HasBall(string side) =>
            new ConditionCharacterHandHasBall { m_Character = character, m_HandIdPattern = side };

        GameObject HandButton(string name, Term label, GameObject fist, bool isRight)
        {
            var hasBall = HasBall(isRight ? Words.Right : Words.Left);
            return HudParts.Tile(
                name,
                Row("Picture", fist, Picture("Ball", FistelloIcons.Ball, 20).ShownWhen(hasBall)),
                Label(label, TextRole.Caption),
                100)
                .Set<ControlLook>(look => look.DisabledOpacity = 0.75f)
                .MarkedWhen(Getter.All([marksChoice, IsRight.Is(isRight)]))
                .OnClick([IsRight.Becomes(isRight), .. chosen?.Invoke(AtTable.HandOf(character, isRight)) ?? []]);
        }
    }

    public GameObject Root { get; }

    public Variable<bool> IsRight { get; } = Variable.Of(false);

    /// <summary>Brings the buttons up to date with the hands, and takes an empty one for the choice.</summary>
    public InstructionList Refresh { get; }

    private static bool FlipCoin(Args _) => Random.Shared.Next(2) == 0;

    private static GameObject Fist(bool isRight)
    {
        var fist = Picture("Fist", FistelloIcons.Fist, 36);
        fist.Transform.LocalScale = new Vector3(isRight ? 1 : -1, 1, 1);
        return fist;
    }
}
