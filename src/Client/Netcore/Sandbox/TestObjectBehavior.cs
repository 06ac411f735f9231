namespace Gamehub.Client.Netcore.Sandbox;

/// <summary>The least that a synced behaviour can be.</summary>
public sealed class TestObjectBehavior : NetworkBehavior;
