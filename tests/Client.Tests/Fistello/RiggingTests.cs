/*
 * Drives hand and head rigs on a built puppet and judges them by where the bones stand after
 * measured stretches of game time. A test builds its own game, adds the puppet, starts an
 * instruction or component, and then alternates advancing the clock with assertions, so the
 * durations and the expected poses have to be changed together. The hand tests share a rest pose
 * and a goal pose; the head test compares yaw angles and the log instead.
 */
using Gamehub.Client.Fistello.Nodes.Rigging;
using Gamehub.Engine.Animation.Rigging;

namespace Gamehub.Client.Tests.Fistello;

public class RiggingTests
{
    /// <summary>
    /// Has to equal the right hand's position in the puppet as built, because a released hand is
    /// expected back exactly here.
    /// </summary>
    private static readonly Vector3 s_rest = new(0.2f, 0, 1);
    private static readonly Vector3 s_goal = new(0.4f, 0.3f, 0.5f);

    [Fact]
    public void AHandReachesItsTargetHoldsAndLetsGoThoughNobodyWaits()
    {
        using var game = new TestGame();
        var puppet = game.Add(Puppet.Build());
        var target = game.Add(new GameObject("Target").Posed(s_goal, new Vector3(-20, 10, 120)));
        game.Run(
            [
                new InstructionFistelloHandIkToTargetSimple
                {
                    m_Target = target,
                    m_Hand = HandSide.Right,
                    m_WaitForComplete = false,
                },
            ],
            puppet);

        // The run does not wait for completion, so whatever holds and releases the hand must go on
        // by itself: the goal is reached by 0.2 s, and by 0.6 s the hand is at rest and the driver
        // component is gone.
        game.Advance(0.2);
        AssertHandAt(s_goal, puppet);
        Assert.True(Quaternion.Angle(target.Transform.Rotation, puppet.Bone(HumanBone.RightHand).Rotation) < 0.5f);

        game.Advance(0.4);
        AssertHandAt(s_rest, puppet);
        Assert.Null(puppet.GetComponent<RuntimeHandIkDriver>());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AHandIsAlignedByItsContactPointToAPlaceFoundByName(bool autoFind, bool restore)
    {
        using var game = new TestGame();
        var puppet = game.Add(
            Puppet.Build().Holding(new GameObject("Deep").Holding(new GameObject("HandTarget_Right_Back").Posed(s_goal))));
        // The contact point, not the wrist bone, is laid on the target. As it sits 0.1 forward of
        // the bone, the bone itself has to stop 0.1 short of the goal.
        puppet.Bone(HumanBone.RightHand).GameObject.Holding(new GameObject("HandContact_Right").Posed(0.1f * Vector3.Forward));
        Instruction align = new InstructionFistelloAlignHandToDirectionalPoint
        {
            m_Hand = HandSide.Right,
            m_Point = DirectionPoint.Back,
            m_AutoFindTargets = autoFind,
            m_RestoreAfterDuration = restore,
        };

        game.Run([align], puppet);
        game.Advance(1);
        // Without the search no target is given at all, so the hand stays at rest; with restoring
        // on, one second is enough for it to have come back.
        AssertHandAt(autoFind && !restore ? s_goal - 0.1f * Vector3.Forward : s_rest, puppet);
    }

    [Fact]
    public void TheFistAlignmentFadesInAndOutAtItsSpeed()
    {
        // At speed 1 a full fade takes one second, so 1.2 s completes it and 0.5 s of fading out
        // leaves the hand halfway, at (0.3, 0.15, 0.75). A weight of 3 must act like 1, or the
        // hand would not land on the goal.
        using var game = new TestGame();
        var align = new FistelloFistAlignIK
        {
            m_RightFistTarget = new GameObject("Fist").Posed(s_goal).Transform,
            m_BlendSpeed = 1,
            m_PositionWeight = 3,
        };
        var puppet = game.Add(Puppet.Build(align));
        align.EnableFistAlign();
        game.Advance(1.2);
        AssertHandAt(s_goal, puppet);

        align.DisableFistAlign();
        game.Advance(0.5);
        AssertHandAt((s_goal + s_rest) / 2, puppet);
    }

    /// <summary>
    /// The padded key " default " has to find the entry that sets no key. With a hold of 0.35 the
    /// blend in takes 0.0875 s, so the head is fully turned at 0.2 s and back at 0.6 s; a hold of 0
    /// keeps it turned. "broken" gets no usable entry, although one of the two "Broken" entries is
    /// complete.
    /// </summary>
    [Theory]
    [InlineData(" default ", 0.35, 45, 0)]
    [InlineData("", 0, 45, 45)]
    [InlineData("broken", 0.35, 0, 0)]
    public void TheAimRigOfAKeyTurnsTheHeadForAWhileOrForGood(string key, double hold, float during, float after)
    {
        using var game = new TestGame();
        var puppet = Puppet.Build(new RigBuilder());
        // The rig starts at weight 0, so a turned head can come only from the instruction raising
        // it.
        var rig = new GameObject("Rig", new Rig { Weight = 0 }, new MultiAimConstraint(puppet.Bone(HumanBone.Head)));
        game.Add(puppet.Holding(rig).With(new FistelloCharacterAimRigMap
        {
            m_Entries =
            [
                null,
                new() { m_Key = "Broken", m_RigObject = rig },
                new() { m_Key = "Broken", m_RigObject = rig, m_MultiAimConstraintObject = rig },
                new() { m_RigObject = rig, m_MultiAimConstraintObject = rig },
            ],
        }));
        Instruction aim = new InstructionFistelloSetAimRigTarget
        {
            m_Target = game.Add(new GameObject("Target").Posed(Vector3.One)),
            m_RigReferenceMode = InstructionFistelloSetAimRigTarget.RigReferenceMode.CharacterRigMap,
            m_RigKey = key,
            m_PeakWeight = 1.5f,
            m_BlendInDuration = hold / 4,
            m_HoldDuration = hold,
            m_BlendOutDuration = -1,
        };

        game.Run([aim], puppet);
        game.Advance(0.2);
        Assert.Equal(during, puppet.Bone(HumanBone.Head).Rotation.EulerAngles.Y, 0.1);
        game.Advance(0.4);
        Assert.Equal(after, puppet.Bone(HumanBone.Head).Rotation.EulerAngles.Y, 0.1);
        Assert.Equal(
            during == 0,
            game.Logged.Any(entry => entry.Text == "[AimRig] Rig map key not found or invalid key=broken character=Puppet"));
    }

    private static void AssertHandAt(Vector3 place, GameObject puppet) =>
        Assert.Equal(0, Vector3.Distance(place, puppet.Bone(HumanBone.RightHand).Position), 0.005);
}
