namespace Gamehub.Client.Social.Lists;

/// <summary>A recycling list of rows of one height, each of which shows its local variables.</summary>
public sealed class DynamicVariablesScrollViewAdapter
    : RecyclingList<DynamicVariablesListItemModel, DynamicVariablesListItemViewsHolder>
{
    protected override void UpdateViewsHolder(DynamicVariablesListItemViewsHolder holder) =>
        Data[holder.ItemIndex].CopyTo(holder.localNameVariables);
}

public sealed class DynamicVariablesListItemViewsHolder : ViewsHolder
{
    public LocalNameVariables? localNameVariables { get; private set; }

    protected override void CollectViews() => localNameVariables = Root.GameObject.GetComponent<LocalNameVariables>();
}
