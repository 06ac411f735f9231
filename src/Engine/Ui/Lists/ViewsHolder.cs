namespace Gamehub.Engine.Ui.Lists;

/// <summary>One row object of a recycling list with the views in it. It shows one item after another.</summary>
public class ViewsHolder
{
    public RectTransform Root { get; private set; } = null!;

    /// <summary>The item that the row shows now.</summary>
    public int ItemIndex { get; internal set; }

    public bool IsMarkedForRebuild { get; private set; }

    /// <summary>Makes the row from a template, activates it and collects its views.</summary>
    public void Init(GameObject template, RectTransform content, int itemIndex)
    {
        Root = (RectTransform)template.Instantiate(content).Transform;
        (Root.AnchorMin, Root.AnchorMax) = (Vector2.UnitY, Vector2.One);
        Root.Pivot = new Vector2(0.5f, 1);
        ItemIndex = itemIndex;
        Root.GameObject.SetActive(true);
        CollectViews();
    }

    /// <summary>Asks for the row to be measured in the list's next second pass, which takes the mark off again.</summary>
    public virtual void MarkForRebuild() => IsMarkedForRebuild = true;

    public virtual void UnmarkForRebuild() => IsMarkedForRebuild = false;

    protected virtual void CollectViews() { }

    /// <summary>A component at a path of names below the root.</summary>
    protected T ViewAt<T>(string path) where T : class => Root.Find(path)?.GameObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"The row {Root.Name} has no {typeof(T).Name} at \"{path}\".");
}
