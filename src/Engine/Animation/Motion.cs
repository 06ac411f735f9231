namespace Gamehub.Engine.Animation;

/// <summary>What a state of an animator plays.</summary>
public abstract class Motion : Asset
{
    /// <summary>Writes the motion's bones into a pose, and says which they are.</summary>
    internal abstract AvatarMask Sample(Animator animator, float seconds, BodyPose pose);

    internal abstract float LengthIn(Animator animator);
}
