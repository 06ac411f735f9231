namespace Gamehub.Client.Fistello;

/// <summary>How Fistello compares the words that the server and the scenes use.</summary>
public static class Words
{
    public const string Left = "left";
    public const string Right = "right";

    extension(string? text)
    {
        /// <summary>Equal but for letter case.</summary>
        public bool IsLike(string? other) => string.Equals(text, other, StringComparison.OrdinalIgnoreCase);

        /// <summary>Whether the text contains a part, in any letter case.</summary>
        public bool Mentions(string part) => text?.Contains(part, StringComparison.OrdinalIgnoreCase) == true;

        /// <summary>Whether a hand id ends with a side, in any letter case.</summary>
        public bool EndsIn(string side) => text?.EndsWith(side, StringComparison.OrdinalIgnoreCase) == true;
    }
}
