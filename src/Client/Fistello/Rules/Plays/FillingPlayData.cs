namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>A filling: the ids of the two blank plays that the filler and the receiver make together.</summary>
public class FillingPlayData : HandPlayData
{
    public Getter<string> fillerHandPlayData { get; init; } = "";
    public Getter<string> receiverHandPlayData { get; init; } = "";
}
