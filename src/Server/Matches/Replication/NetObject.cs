namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// A network object as one viewer sees it. Only its owner may send it commands or write its keys. A value, so that a view
/// of a few dozen objects, made for every viewer at every step, is one array.
/// </summary>
/// <param name="Path">The client's template, below its folder of network objects.</param>
public readonly record struct NetObject(string Id, string Path, string? Owner, Props Data);

/// <summary>A call of the server on a network object.</summary>
public sealed record ServerCall(string ObjectId, string Name, Props Args);
