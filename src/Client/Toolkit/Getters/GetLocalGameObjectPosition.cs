/*
 * Reads an object's position relative to its parent, or the zero vector when there is no object.
 * GetLocalPositionGameObject derives from it to change the default object.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Game Object Local Position"), Menu("Game Objects/Game Object Local Position")]
public class GetLocalGameObjectPosition : Getter<Vector3>
{
    public Getter<GameObject?> m_GameObject { get; init; } = Objects.None;

    protected override Vector3 Read(Args args) => m_GameObject.Get(args)?.Transform.LocalPosition ?? default;
}
