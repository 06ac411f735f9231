using Gamehub.Protocol.Modes;

namespace Gamehub.Server.Modes;

/// <summary>Finds the modes of <see cref="GameList"/>, which the server publishes as its catalog.</summary>
public static class ModeCatalog
{
    public static Mode? Find(int modeId) => GameList.All.FirstOrDefault(mode => mode.ModeId == modeId);

    public static Mode? Find(string gameId) => GameList.All.FirstOrDefault(mode => mode.GameId == gameId);
}
