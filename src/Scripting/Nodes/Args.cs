namespace Gamehub.Scripting.Nodes;

/// <summary>The context in which nodes are evaluated: the object whose graph runs, and the one that it acts on.</summary>
public class Args
{
    public Args(GameObject? self = null, GameObject? target = null) => (Self, Target, Owner) = (self, target, self);

    /// <summary>A context with the same objects that belongs to the same run, and so ends with it.</summary>
    protected Args(Args source) =>
        (Self, Target, Owner, Outer) = (source.Self, source.Target, source.Owner, source as ListRun ?? source.Outer);

    public GameObject? Self { get; set; }
    public GameObject? Target { get; set; }

    /// <summary>The object whose destruction ends the work done in this context: the first <see cref="Self"/>.</summary>
    public GameObject? Owner { get; }

    private protected ListRun? Outer { get; }

    /// <summary>A new context within the same run, with the same self and another target.</summary>
    public Args WithTarget(GameObject? target) => new(this) { Target = target };
}
