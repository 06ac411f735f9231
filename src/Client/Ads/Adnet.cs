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
}
