/*
 * Gives NetworkPlayCard a type of its own for this game, without adding members.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.EvilSeven;

public sealed class NetworkPlayCardEvilSeven : NetworkPlayCard;
