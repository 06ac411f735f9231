using System.Net;
using System.Net.Sockets;

namespace Gamehub.Serving;

public static class Ports
{
    /// <summary>A loopback port that was free a moment ago, for what cannot pick one by itself.</summary>
    public static int Free()
    {
        using var listener = Hold(out var port);
        return port;
    }

    /// <summary>Another program on a free port: it takes connections and never says a word.</summary>
    public static TcpListener Hold(out int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        return listener;
    }
}
