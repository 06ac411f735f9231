namespace Gamehub.Engine.Ui.Lists;

public enum ItemCountChange
{
    /// <summary>All items are new.</summary>
    Reset,
    Insert,
    Remove,
}
