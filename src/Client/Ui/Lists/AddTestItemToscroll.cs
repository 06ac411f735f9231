namespace Gamehub.Client.Ui.Lists;

/// <summary>A developer's tool: puts a short or a long sample message at the top of a list.</summary>
public sealed class AddTestItemToscroll : Component
{
    private const string ShortText = "ASSASSASASSAAS";
    private const string LongText = "wWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW";

    public required ChatSampleList chat { get; init; }

    public void AddItem()
    {
        var text = Random.Shared.Next(2) == 0 ? ShortText : LongText;
        chat.Data.Insert(0, [new(text, TimestampSeconds: 10000, IsMine: true, HasPendingSizeChange: true, ImageIndex: -1)]);
    }
}
