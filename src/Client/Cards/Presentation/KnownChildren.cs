namespace Gamehub.Client.Cards.Presentation;

/// <summary>Tells the children that an object has just adopted from those that it had before.</summary>
internal sealed class KnownChildren
{
    private readonly HashSet<Transform> _known = [];

    /// <summary>The children that are new since the last call. One that left and came back is new again.</summary>
    public Transform[] TakeNew(Transform parent)
    {
        _known.RemoveWhere(child => child.Parent != parent);
        return [.. parent.Children.Where(_known.Add)];
    }
}
