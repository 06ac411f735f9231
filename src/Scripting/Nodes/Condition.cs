namespace Gamehub.Scripting.Nodes;

/// <summary>A test. It is a getter too, so it fits wherever a flag is asked for.</summary>
public abstract class Condition : Getter<bool>
{
    protected abstract bool Check(Args args);

    protected sealed override bool Read(Args args) => Check(args);
}
