using Gamehub.Client.Backend.Base;
using Gamehub.Services.Ads;

namespace Gamehub.Client.Ads;

/// <summary>Holds the ad client that the nodes use.</summary>
public static class Adnet
{
    private static AdClient? s_client;

    static Adnet() => GameLoop.Stopped += () => s_client = null;

    public static AdClient Client
    {
        get => s_client ?? throw new InvalidOperationException("The game has no ad client.");
        set => s_client = value;
    }

    /// <summary>The code of the server's refusal of the last request for a video; empty when it was not refused.</summary>
    public static string LastRequestError => Client.LastRequestError;

    /// <summary>Gives the nodes an ad client that calls the server as the signed-in player.</summary>
    /// <param name="playVideo">Shows the clip until it is closed; true when it was watched to its end.</param>
    public static void Use(Func<Task<bool>> playVideo) => Client = new AdClient(CallServer, playVideo);

    /// <summary>The ad client's way to the server: as the signed-in player. Null while there is none.</summary>
    public static async Task<string?> CallServer(string id, string payload) =>
        BackendManager.Instance is { IsReady: true } hub ? (await hub.client.Rpc(hub.session, id, payload)).Payload : null;
}
