namespace Gamehub.Engine.Ui.Layout;

/// <summary>A row or a column. Items with a flex share what the others leave; the alignment places what is then left.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>Whether items without a size of their own across the line are made as large as the line is.</summary>
    public bool Stretch { get; set => Change(ref field, value); }
}
