namespace Gamehub.Engine.Runtime;

/// <summary>What the engine needs of the outside: a window on the desktop, a stand-in under test.</summary>
public interface IHost
{
    /// <summary>The size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    TimeProvider Time { get; }

    /// <summary>The folder in which this player's files are kept.</summary>
    string DataDirectory { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the screen may go to sleep while the game runs.</summary>
    bool ScreenMaySleep { get; set; }

    /// <summary>Whether a text field wants typed text, which may bring up an input method.</summary>
    bool IsTyping { get; set; }

    void OpenUrl(Uri url);
}
