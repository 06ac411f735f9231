namespace Gamehub.Client.Social.Lists;

public sealed class ChatMessageModel : DynamicVariablesListItemModel
{
    /// <summary>Whether the row must be measured when it is next shown.</summary>
    public bool HasPendingVisualSizeChange { get; set; }
}
