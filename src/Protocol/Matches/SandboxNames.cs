namespace Gamehub.Protocol.Matches;

/// <summary>The words of the developers' sandbox match.</summary>
public static class SandboxNames
{
    public const string GameId = "sandbox";

    /// <summary>Joining this id makes a new sandbox for the one who joins.</summary>
    public const string NewMatchId = "new-sandbox";

    public const string PlayerPath = "Sandbox/Player";
    public const string EntityPath = "entities/player";

    public const int MostHealth = 250;

    public const string Health = nameof(Health);
    public const string IsReady = nameof(IsReady);
    public const string NetName = nameof(NetName);

    public const string IncreaseHealth = nameof(IncreaseHealth);
    public const string ShowDamagePopup = nameof(ShowDamagePopup);
    public const string Amount = "amount";
}
