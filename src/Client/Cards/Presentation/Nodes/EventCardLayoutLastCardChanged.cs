using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Nodes;

/// <summary>Self is the new last card and the target the previous one. Where there is none, the last call's stays.</summary>
[Title("Card Layout Last Card Changed"), Menu("Custom/In-Game/Cards/Card Layout Last Card Changed")]
public sealed class EventCardLayoutLastCardChanged : TriggerEvent
{
    public Getter<GameObject?> m_CardLayout { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        if (m_CardLayout.Get<CardHandLayout>(new Args(Self, Self)) is not { } hand)
            return;

        Listen<Card3D?, Card3D?>(h => hand.LastCardChanged += h, h => hand.LastCardChanged -= h, (last, previous) =>
        {
            Args.Self = last?.GameObject ?? Args.Self;
            FireAt(previous.IfAlive()?.GameObject ?? Args.Target);
        });
    }
}
