namespace Gamehub.Desktop.Graphics;

/// <summary>How much of the scene a frame must draw again.</summary>
internal enum SceneChange
{
    None,

    /// <summary>Only figures, decals and what shows through: the still room under them stands.</summary>
    Moving,

    Everything,
}
