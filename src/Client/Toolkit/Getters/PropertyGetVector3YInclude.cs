/*
 * Replaces the Y of a vector with a number read separately: (1, 2, 3) with 9 gives (1, 9, 3).
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Vector3 Y Include"), Menu("Custom/Vector3/Vector3 Y Include")]
public sealed class PropertyGetVector3YInclude : Getter<Vector3>
{
    public Getter<Vector3> m_Vector3 { get; init; } = Vector3.Zero;
    public Getter<double> m_Y { get; init; } = 0;

    protected override Vector3 Read(Args args) => m_Vector3.Get(args) with { Y = m_Y.GetFloat(args) };
}
