namespace Gamehub.Engine.Ui.Views;

/// <summary>Named announcements between parts of the interface that do not know each other.</summary>
public static class Signals
{
    public static event Action<string>? Sent;

    public static void Send(string name) => Sent?.Invoke(name);
}
