namespace Gamehub.Engine.Runtime;

public enum Permission
{
    Microphone,
    Camera,
}

public enum PermissionAnswer
{
    /// <summary>Not this time: the player will be asked again.</summary>
    Denied,
    Granted,
    DeniedForGood,
}

/// <summary>What the player has allowed the game to use. The answers are kept in the preferences.</summary>
public static class Permissions
{
    private static readonly string[] s_keys = ["permission.microphone", "permission.camera"];
    private static readonly Dictionary<Permission, Task<bool>> s_asked = [];

    static Permissions() => GameLoop.Stopped += () =>
    {
        s_asked.Clear();
        Ask = null;
    };

    /// <summary>Puts the question to the player. Without it, whatever has not been granted is denied.</summary>
    public static Func<Permission, Task<PermissionAnswer>>? Ask { get; set; }

    public static PermissionAnswer AnswerTo(Permission permission) =>
        (PermissionAnswer)Preferences.GetInt(s_keys[(int)permission]);

    public static bool IsGranted(Permission permission) => AnswerTo(permission) == PermissionAnswer.Granted;

    public static void Remember(Permission permission, PermissionAnswer answer) =>
        Preferences.SetInt(s_keys[(int)permission], (int)answer);

    /// <summary>Asks, unless the player has answered for good. Callers who come while the question is open share it.</summary>
    public static Task<bool> Request(Permission permission) =>
        s_asked.GetValueOrDefault(permission) is { IsCompleted: false } open
            ? open
            : s_asked[permission] = AskIfNeeded(permission);

    private static async Task<bool> AskIfNeeded(Permission permission)
    {
        if (AnswerTo(permission) == PermissionAnswer.Denied && Ask is not null)
            Remember(permission, await Ask(permission));

        return IsGranted(permission);
    }
}
