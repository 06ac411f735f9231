namespace Gamehub.Client.Social.Lists;

/// <summary>The parameters of a chat list.</summary>
public sealed class MyParams : ListParameters
{
    /// <summary>For the rows' own use; the list does not read it.</summary>
    public Sprite[] availableChatImages { get; init; } = [];
}
