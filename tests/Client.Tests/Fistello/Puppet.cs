/*
 * Builds the puppet whose pose tests can read as a number: its clips move nothing but the hips, so
 * the hips' z equals the clip's time in seconds. Build joins skeleton, animator and the caller's
 * components into one object, and Bone reads a joint back through the animator.
 */
using Gamehub.Scripting.Characters;
using static Gamehub.Engine.Animation.HumanBone;

namespace Gamehub.Client.Tests.Fistello;

/// <summary>A bare character: a head and two arms, whose clips only slide the hips along z, a unit in each second.</summary>
public static class Puppet
{
    public static AnimationClip Clip(string name, float seconds) =>
        new(seconds, AvatarMask.Of(Hips), (time, pose) => pose.Shift(Hips) = Vector3.Forward * time) { Name = name };

    public static GameObject Build(params Component[] components)
    {
        var skeleton = new Skeleton();
        skeleton.Place(Head, Hips, Vector3.Up);
        // Both arms get the same lengths, 0.5, 0.25 and 0.25 forward, one unit in all, and differ
        // only in the sign of the shoulder's x.
        foreach (var isRight in (bool[])[false, true])
        {
            skeleton.Place(RightUpperArm.OnSide(isRight), Hips, new Vector3(isRight ? 0.2f : -0.2f, 0, 0));
            skeleton.Place(RightLowerArm.OnSide(isRight), RightUpperArm.OnSide(isRight), 0.5f * Vector3.Forward);
            skeleton.Place(RightWrist.OnSide(isRight), RightLowerArm.OnSide(isRight), 0.25f * Vector3.Forward);
            skeleton.Place(RightHand.OnSide(isRight), RightWrist.OnSide(isRight), 0.25f * Vector3.Forward);
        }

        var body = new Humanoid(skeleton);
        var controller = new AnimatorOverrideController(new AnimatorController(
        [
            new("Base", new("Idle"), new("HandsUp"), new("Playing", Clip("Play_BaseClip", 0))),
            .. Enumerable.Repeat(new AnimatorLayer("Hand"), 4),
        ]));
        return new GameObject("Puppet", [new Animator { Body = body, Controller = controller }, new Character(), .. components])
            .Holding(body.Root);
    }

    public static Transform Bone(this GameObject puppet, HumanBone bone) => puppet.GetComponent<Animator>()!.GetBone(bone)!;
}
