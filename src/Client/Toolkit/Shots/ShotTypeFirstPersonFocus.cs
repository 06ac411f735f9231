/*
 * Builds a first person shot from four systems and passes recoil to the focus system as a change
 * of its target rotation.
 */
using Gamehub.Scripting.Cameras;

namespace Gamehub.Client.Toolkit.Shots;

[Title("First Person Focus"), Menu("First Person Focus")]
[Description("Moves with the head of a Character and supports focus mode")]
public sealed class ShotTypeFirstPersonFocus : ShotType
{
    public ShotTypeFirstPersonFocus(ShotSystemFirstPersonFocus? firstPerson = null)
    {
        AddSystem(m_FirstPerson = firstPerson ?? new ShotSystemFirstPersonFocus());
        AddSystem(new ShotSystemHeadBobbing());
        AddSystem(new ShotSystemHeadLeaning());
        AddSystem(new ShotSystemNoise());
    }

    public ShotSystemFirstPersonFocus m_FirstPerson { get; }

    public override GameObject? Character => m_FirstPerson.m_Character.Get(OwnArgs);

    /// <summary>
    /// Only the target changes, so the view follows by smoothing. While focus is on and has a
    /// direction, the next active update overwrites it.
    /// </summary>
    public void AddRotation(float pitch, float yaw)
    {
        m_FirstPerson.Pitch += pitch;
        m_FirstPerson.Yaw += yaw;
    }

    protected override void OnRecoil(Vector2 pitchAndYaw) => AddRotation(pitchAndYaw.X, pitchAndYaw.Y);
}
