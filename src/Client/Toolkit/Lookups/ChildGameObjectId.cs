namespace Gamehub.Client.Toolkit.Lookups;

/// <summary>Marks an object so that it can be found below a root, however deep it lies.</summary>
public sealed class ChildGameObjectId(string targetId) : Component
{
    public string TargetId => targetId;

    public bool TryMatch(string id, bool ignoreCase) => !string.IsNullOrWhiteSpace(id)
        && id.Trim().Equals(targetId.Trim(), ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
