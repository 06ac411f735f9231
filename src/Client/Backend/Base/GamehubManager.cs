namespace Gamehub.Client.Backend.Base;

/// <summary>Marks the object that holds the game's connections. It has no behaviour.</summary>
public sealed class GamehubManager : Component;
