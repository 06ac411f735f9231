/*
 * Pairs an operation with the getter of its operand, which is read only when Apply is called.
 */
namespace Gamehub.Client.Toolkit.Motions;

public enum ChangeOperation
{
    Set,
    Add,
    Subtract,
    Multiply,
}

/// <summary>A change of a vector, axis by axis.</summary>
public sealed record ChangeVector(Getter<Vector3> Value, ChangeOperation Operation = ChangeOperation.Set)
{
    /// <summary>
    /// Lets a plain vector stand for a Set to that vector.
    /// </summary>
    public static implicit operator ChangeVector(Vector3 value) => new(Value: value);

    /// <summary>
    /// Multiplying (1, 2, 3) by (2, 2, 0) gives (2, 4, 0).
    /// </summary>
    public Vector3 Apply(Vector3 source, Args args) => Operation switch
    {
        ChangeOperation.Add => source + Value.Get(args),
        ChangeOperation.Subtract => source - Value.Get(args),
        ChangeOperation.Multiply => source * Value.Get(args),
        _ => Value.Get(args),
    };

    public override string ToString() => $"{Operation} {Value}";
}
