using Gamehub.Client.Fistello.Nodes.Rigging;
using Gamehub.Content.Stage.Figures;
using Align = Gamehub.Client.Fistello.Nodes.Rigging.InstructionFistelloAlignHandToDirectionalPoint;

namespace Gamehub.Content.Stage.Moves;

/// <summary>What figures do of their own accord, to show who acts and how they take it. None of it holds up its list.</summary>
public static class Gestures
{
    /// <summary>Turns the head to something for a moment, wherever its player looks.</summary>
    public static Instruction Glance(Getter<GameObject?> figure, Getter<GameObject?> at) => new InstructionFistelloSetAimRigTarget
    {
        m_Character = figure,
        m_Target = at,
        m_RigReferenceMode = InstructionFistelloSetAimRigTarget.RigReferenceMode.CharacterRigMap,
        m_PeakWeight = 0.85f,
        m_BlendInDuration = 0.25,
        m_HoldDuration = 1.1,
        m_BlendOutDuration = 0.35,
    };

    /// <summary>Reaches over the table towards a hand, with the arm that is nearer to it.</summary>
    public static Instruction ReachFor(Getter<GameObject?> figure, Getter<GameObject?> hand)
    {
        Instruction Reach(HandSide side) => new InstructionFistelloHandIkToTargetSimple
        {
            m_Character = figure,
            m_Hand = side,
            m_Target = Getter.Of(args => hand.Get(args) is { } goal ? figure.Get<Figure>(args)?.PointerAt(goal, side) : null),
            m_BlendInDuration = 0.25,
            m_HoldDuration = 0.7,
            m_BlendOutDuration = 0.35,
            m_WaitForComplete = false,
        };

        var isToTheLeft = Getter.Of(args => figure.Get(args)?.Transform.InverseTransformPoint(hand.Position().Get(args)).X < 0);
        return new InstructionIf([isToTheLeft], [Reach(HandSide.Left)], [Reach(HandSide.Right)]);
    }

    /// <summary>Holds a fist out for a moment, as when it has been asked about.</summary>
    public static Instruction Offer(Getter<GameObject?> figure, Getter<bool> isRight)
    {
        Instruction Hold(HandSide side) => Meanwhile(
        [
            new InstructionFistelloAlignHandToDirectionalPoint
            {
                m_Character = figure,
                m_Hand = side,
                m_Duration = 0.7,
                m_AlignSpeed = 5,
            },

            // The hold ends at a stroke, so the hand is led home first.
            new InstructionFistelloHandIkToTargetSimple
            {
                m_Character = figure,
                m_Hand = side,
                m_Target = figure.Child($"{Align.TargetName(side, DirectionPoint.Front)}/Wrist"),
                m_BlendInDuration = 0,
                m_HoldDuration = 0.1,
                m_BlendOutDuration = 0.3,
            },
        ]);

        return new InstructionIf([isRight], [Hold(HandSide.Right)], [Hold(HandSide.Left)]);
    }

    /// <summary>Throws both arms up.</summary>
    public static Instruction Cheer(Getter<GameObject?> figure) => new InstructionCall(run =>
    {
        if (figure.Get<FistelloFistAlignIK>(run) is not { } arms)
            return;

        arms.EnableFistAlign();
        Tween.Run(arms, 1.4f, t => arms.m_PositionWeight = 0.88f + 0.12f * MathF.Cos(t * 3 * MathF.Tau), Ease.Linear, "cheer")
            .Then(arms.DisableFistAlign);
    });

    private static InstructionCall Meanwhile(InstructionList list) => new(run => list.Start(run));
}
