namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>A move of the hands. Its id is the play data id that travels in commands and records.</summary>
public class HandPlayData : DataAsset
{
    /// <summary>The resources folder of every move.</summary>
    public const string Folder = "In-Game/HandPlay";

    public Getter<string> id { get; init; } = "";
    public Getter<string> title { get; init; } = "";
    public Getter<string> description { get; init; } = "";
    public Getter<Sprite?> icon { get; init; } = Getter.None<Sprite?>();
}
