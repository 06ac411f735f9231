namespace Gamehub.Client.Social.Matches;

/// <summary>A listed match, as list variables keep it in JSON text.</summary>
/// <param name="Label">JSON text.</param>
public sealed record CustomIApiMatch(
    bool Authoritative, string? HandlerName, string? Label, string? MatchId, int Size, int TickRate);
