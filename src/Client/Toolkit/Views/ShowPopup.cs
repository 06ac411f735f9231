using Gamehub.Client.Ui.Utilities;

namespace Gamehub.Client.Toolkit.Views;

/// <summary>Shows a popup and goes on at once. An unknown name shows nothing.</summary>
[Title("Show Popup"), Menu("UI/Viewkit/Show Popup")]
public sealed class ShowPopup : InstantInstruction
{
    public Getter<string> m_PopupName { get; init; } = "";
    public Getter<bool> m_Queue { get; init; } = false;
    public Getter<string> m_QueueName { get; init; } = "";

    /// <summary>The parameter "Value" of each of the popup's labels, in order.</summary>
    public IReadOnlyList<Getter<string>> m_Texts { get; init; } = [];
    public IReadOnlyList<Getter<Sprite?>> m_Sprites { get; init; } = [];

    /// <summary>What each of the popup's buttons runs, in order, with this node's self and target.</summary>
    public IReadOnlyList<InstructionList> m_Events { get; init; } = [];
    public Getter<GameObject?> m_CustomParent { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        // The settings that do not concern the labels are read before the popup is made, whether or not it exists.
        var name = m_PopupName.Get(run);
        var isQueued = m_Queue.Get(run);
        var queueName = m_QueueName.Get(run);
        var parent = m_CustomParent.Get(run)?.Transform as RectTransform;
        if (UIPopup.Get(name) is not { } popup)
            return;

        // The answer comes long after this run is over, so it must not be cancelled with it.
        var answer = new Args(run.Owner) { Self = run.Self, Target = run.Target };
        popup.SetLocalizedTexts("Value", [.. m_Texts.Select(text => text.Get(run))])
            .SetSprites([.. m_Sprites.Select(sprite => sprite.Get(run))])
            .SetEvents(m_Events.Select(list => (Action)(() => list.Start(answer))));
        if (parent is not null)
            popup.SetParent(parent);

        if (isQueued)
            popup.ShowFromQueue(queueName);
        else
            popup.Show();
    }
}
