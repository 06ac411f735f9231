/*
 * Replaces the X of a vector with a number read separately: (1, 2, 3) with 9 gives (9, 2, 3).
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Vector3 X Include"), Menu("Custom/Vector3/Vector3 X Include")]
public sealed class PropertyGetVector3XInclude : Getter<Vector3>
{
    public Getter<Vector3> m_Vector3 { get; init; } = Vector3.Zero;
    public Getter<double> m_X { get; init; } = 0;

    protected override Vector3 Read(Args args) => m_Vector3.Get(args) with { X = m_X.GetFloat(args) };
}
