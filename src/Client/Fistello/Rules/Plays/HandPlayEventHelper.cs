namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>The hub on which every character's new hand play is announced.</summary>
public static class HandPlayEventHelper
{
    public static event Action<NetworkHandPlay, NetworkHandPlay.HandPlayEntry>? OnHandPlayRun;

    public static void OnHandPlayRunCall(NetworkHandPlay handPlay, NetworkHandPlay.HandPlayEntry entry) =>
        OnHandPlayRun?.Invoke(handPlay, entry);
}
