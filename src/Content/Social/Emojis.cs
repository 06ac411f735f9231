namespace Gamehub.Content.Social;

/// <summary>The emojis that players send: one template each under <see cref="Folder"/>, named by the emoji's code.</summary>
public static class Emojis
{
    public const string Folder = "Chat/Emojis";

    private static readonly OrderedDictionary<string, Sprite> s_byCode = new()
    {
        ["smile"] = EmojiArt.Smile,
        ["laugh"] = EmojiArt.Laugh,
        ["thumbs_up"] = EmojiArt.ThumbsUp,
        ["surprised"] = EmojiArt.Surprised,
        ["sad"] = EmojiArt.Sad,
        ["angry"] = EmojiArt.Angry,
        ["tea"] = EmojiArt.Tea,
        ["cool"] = EmojiArt.Cool,
        ["wink"] = EmojiArt.Wink,
        ["love"] = EmojiArt.Love,
        ["thinking"] = EmojiArt.Thinking,
        ["sleepy"] = EmojiArt.Sleepy,
        ["moustache"] = EmojiArt.Moustache,
        ["heart"] = EmojiArt.Heart,
        ["rose"] = EmojiArt.Rose,
        ["crown"] = EmojiArt.Crown,
    };

    public static int Count => s_byCode.Count;

    public static void Register()
    {
        foreach (var (code, sprite) in s_byCode)
            Resources.RegisterTemplate($"{Folder}/{code}", () => Picture(code, sprite).Fill(4));
    }

    /// <summary>Null for a code that names no emoji.</summary>
    public static Sprite? Find(string? code) => s_byCode.GetValueOrDefault(code ?? "");

    /// <summary>How an emoji travels in a chat that carries only text: its code between colons, as the whole message.</summary>
    public static string ToMessage(string code) => $":{code}:";

    /// <summary>The emoji that a message stands for; null for ordinary text.</summary>
    public static Sprite? FromMessage(string message) => message is [':', .. var code, ':'] ? Find(code) : null;
}
