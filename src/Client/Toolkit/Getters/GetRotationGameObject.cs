namespace Gamehub.Client.Toolkit.Getters;

/// <summary>The x, y and z of the world rotation's quaternion; these are not angles.</summary>
[Title("Game Object Rotation"), Menu("Game Objects/Game Object Rotation")]
public sealed class GetRotationGameObject : Getter<Vector3>
{
    public Getter<GameObject?> m_GameObject { get; init; } = Objects.None;

    protected override Vector3 Read(Args args) =>
        m_GameObject.Get(args)?.Transform.Rotation is { } rotation ? new Vector3(rotation.X, rotation.Y, rotation.Z) : default;
}
