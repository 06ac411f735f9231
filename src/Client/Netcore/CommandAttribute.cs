namespace Gamehub.Client.Netcore;

/// <summary>A reserved name. Commands are not marked: they are sent with <see cref="NetworkBehavior.SendCommand"/>.</summary>
public sealed class CommandAttribute;
