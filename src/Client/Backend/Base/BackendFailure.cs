namespace Gamehub.Client.Backend.Base;

/// <summary>Why a call to the server failed, in the few kinds that a player is told apart.</summary>
public enum BackendFailure
{
    /// <summary>A fault of the server's or of this game's, which the player cannot mend.</summary>
    Other,

    /// <summary>Nothing answered at the address, or the connection broke.</summary>
    Unreachable,

    /// <summary>Something answered that is not a server of this game.</summary>
    Stranger,

    /// <summary>The server asks for another server key.</summary>
    WrongKey,

    /// <summary>The server refuses for now, for want of room.</summary>
    Busy,
}
