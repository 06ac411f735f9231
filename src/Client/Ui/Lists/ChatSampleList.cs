namespace Gamehub.Client.Ui.Lists;

/// <param name="TimestampSeconds">Seconds since midnight.</param>
/// <param name="HasPendingSizeChange">Whether the message's row has yet to be measured.</param>
/// <param name="ImageIndex">-1 for no image.</param>
public sealed record ChatSampleMessage(string Text, int TimestampSeconds, bool IsMine, bool HasPendingSizeChange, int ImageIndex);

/// <summary>A recycling list of messages of any height, for trying out insertion and resizing.</summary>
public sealed class ChatSampleList : RecyclingList<ChatSampleMessage, ChatSampleList.Holder>
{
    protected override void UpdateViewsHolder(Holder holder)
    {
        var message = Data[holder.ItemIndex];
        holder.Text.Value = message.Text;
        holder.Time.Value = $"{TimeSpan.FromSeconds(message.TimestampSeconds):hh\\:mm}";
        holder.Layout.ChildAlignment = message.IsMine ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (!message.HasPendingSizeChange)
            return;

        Data.Models[holder.ItemIndex] = message with { HasPendingSizeChange = false };
        holder.MarkForRebuild();
        ScheduleSecondPass(holdEnd: false);
    }

    public sealed class Holder : ViewsHolder
    {
        public Text Text => ViewAt<Text>("Bubble/Text");
        public Text Time => ViewAt<Text>("Bubble/Time");
        public LayoutGroup Layout => Root.GameObject.GetComponent<LayoutGroup>()!;
    }
}
