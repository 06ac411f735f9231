namespace Gamehub.Client.Toolkit.Lookups;

/// <summary>Registers its object under a tag, so that code without a reference to it can find it. The first one wins.</summary>
public sealed class TagGameObject : Component
{
    public static Dictionary<string, GameObject> Tags { get; } = [];

    public string Tag { get; set; } = "";
    public bool removeOnDisable { get; set; }
    public bool dontAddInStart { get; set; }

    /// <summary>The living object under a tag.</summary>
    public static GameObject? Find(string tag) => Tags.GetValueOrDefault(tag).IfAlive();

    public void ReAddId()
    {
        // An object that is on its way out does not keep its successor from the tag.
        if (Find(Tag) is null or { IsDoomed: true })
            Tags[Tag] = GameObject;
    }

    protected override void OnCreate()
    {
        if (!dontAddInStart)
            ReAddId();
    }

    protected override void OnDisable()
    {
        if (removeOnDisable)
            Unregister();
    }

    protected override void OnDestroy() => Unregister();

    // A duplicate that never got the tag must not take it from the object that did.
    private void Unregister()
    {
        if (Tags.GetValueOrDefault(Tag) == GameObject)
            Tags.Remove(Tag);
    }
}
