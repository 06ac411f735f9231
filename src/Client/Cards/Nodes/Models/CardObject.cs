using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

/// <summary>A card with its model, as the list of card models holds them.</summary>
public sealed record CardObject(CardData CardData, GameObject Object);
