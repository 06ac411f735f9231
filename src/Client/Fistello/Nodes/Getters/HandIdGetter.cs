using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

/// <summary>The id of one of a character's hands; the empty text when there is no such hand.</summary>
public abstract class HandIdGetter : Getter<string>
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    public override string ToString() => $"{base.ToString()}: {m_Character}";

    /// <summary>
    /// The first id that ends with the side's name; failing that, the first hand is the left and the second the right.
    /// </summary>
    protected static string? BySide(List<NetworkHands.HandData> hands, bool isRight) => (isRight
        ? hands.Find(static hand => hand.id.EndsIn(Words.Right)) ?? hands.ElementAtOrDefault(1)
        : hands.Find(static hand => hand.id.EndsIn(Words.Left)) ?? hands.ElementAtOrDefault(0))?.id;

    protected abstract string? Choose(List<NetworkHands.HandData> hands, Args args);

    protected sealed override string Read(Args args) =>
        m_Character.Get<NetworkHands>(args) is { } hands ? Choose(hands.Hands.List, args) ?? "" : "";
}
