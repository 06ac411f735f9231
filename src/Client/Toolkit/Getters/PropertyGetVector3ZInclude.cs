/*
 * Replaces the Z of a vector with a number read separately: (1, 2, 3) with 9 gives (1, 2, 9).
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Vector3 Z Include"), Menu("Custom/Vector3/Vector3 Z Include")]
public sealed class PropertyGetVector3ZInclude : Getter<Vector3>
{
    public Getter<Vector3> m_Vector3 { get; init; } = Vector3.Zero;
    public Getter<double> m_Z { get; init; } = 0;

    protected override Vector3 Read(Args args) => m_Vector3.Get(args) with { Z = m_Z.GetFloat(args) };
}
