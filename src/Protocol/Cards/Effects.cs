namespace Gamehub.Protocol.Cards;

/// <summary>The ranks that do something in Evil Seven.</summary>
public static class Effects
{
    public const int Skip = Deck.Ace;
    public const int Give = 2;
    public const int Draw = 7;
    public const int Again = 8;
    public const int Reverse = 10;
}
