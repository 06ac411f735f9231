using Gamehub.Engine.Ui.Lists;

namespace Gamehub.Client.Backend.Shop;

public sealed class ShopBundleListItemViewsHolder : ViewsHolder
{
    /// <summary>The row's own; it is given the bundle's "bundle_id" and "name", for a heading.</summary>
    public LocalNameVariables? Variables { get; private set; }

    /// <summary>The row's list variable: its slot objects, in the order of their numbers.</summary>
    public ListVariable listSlots { get; private set; } = ListVariable.Of<GameObject>();

    protected override void CollectViews()
    {
        Variables = Root.GameObject.GetComponent<LocalNameVariables>();
        listSlots = Root.GameObject.GetComponent<LocalListVariables>()?.List ?? listSlots;
    }
}
