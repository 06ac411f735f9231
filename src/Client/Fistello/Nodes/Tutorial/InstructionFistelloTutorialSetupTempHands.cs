/*
 * Builds a left and a right hand record and passes them to NetworkHands through PushHands, so they
 * take the same path as a hands value from the server.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

/// <summary>Gives a character two hands. Should both be said to hold the ball, the left one does.</summary>
[Menu("Custom/In-Game/Fistello/Tutorial/Setup Temp Hands")]
public sealed class InstructionFistelloTutorialSetupTempHands : TutorialInstruction<NetworkHands>
{
    public Getter<bool> m_LeftOpen { get; init; } = false;
    public Getter<bool> m_RightOpen { get; init; } = false;
    public Getter<bool> m_LeftHasBall { get; init; } = false;
    public Getter<bool> m_RightHasBall { get; init; } = false;
    public bool m_UseExistingReferenceIds { get; init; } = true;

    protected override void Simulate(NetworkHands behavior, ListRun run)
    {
        var leftHasBall = m_LeftHasBall.Get(run);
        behavior.PushHands(
        [
            (IdOf(Words.Left), m_LeftOpen.Get(run), leftHasBall),
            (IdOf(Words.Right), m_RightOpen.Get(run), m_RightHasBall.Get(run) && !leftHasBall),
        ]);

        // With existing ids on, a side takes the id of the first hand reference that mentions it.
        // If none does, or the option is off, the side word itself is the id.
        string IdOf(string side) =>
            (m_UseExistingReferenceIds ? Array.Find(behavior.handReferences, reference => reference.id.Mentions(side))?.id : null)
                ?? side;
    }
}
