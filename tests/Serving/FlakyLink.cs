using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Gamehub.Serving;

public enum LinkState
{
    Up,

    /// <summary>Bytes wait, in both directions.</summary>
    Stalled,

    /// <summary>New connections are dropped at once.</summary>
    Down,
}

/// <summary>A loopback port that passes connections on to another, for as long as the test lets it.</summary>
public sealed class FlakyLink : IDisposable
{
    private readonly TcpListener _listener;
    private readonly ConcurrentDictionary<Socket, Socket> _farEnds = [];
    private readonly ConcurrentBag<Socket> _forsaken = [];
    private volatile LinkState _state;

    public FlakyLink()
    {
        _listener = Ports.Hold(out var port);
        Port = port;
        _ = Task.Run(AcceptAll);
    }

    public int Port { get; }

    public int TargetPort { get; set; }

    public LinkState State { get => _state; set => _state = value; }

    /// <summary>Breaks every connection; the bytes that were waiting are lost.</summary>
    /// <param name="isNoticed">Whether the far end learns of it, or is left to find out by the silence.</param>
    public void Cut(bool isNoticed = true)
    {
        foreach (var near in _farEnds.Keys)
            Close(near, isNoticed);
    }

    public void Dispose()
    {
        _listener.Dispose();
        Cut();
        State = LinkState.Down;
        foreach (var far in _forsaken)
            far.Dispose();
    }

    private void Close(Socket near, bool isNoticed = true)
    {
        if (!_farEnds.TryRemove(near, out var far))
            return;
        near.Dispose();
        if (isNoticed)
            far.Dispose();
        else
            _forsaken.Add(far);
    }

    // It ends with the error of the disposed listener.
    private async Task AcceptAll()
    {
        while (true)
            _ = Serve(await _listener.AcceptSocketAsync());
    }

    private async Task Serve(Socket near)
    {
        near.NoDelay = true;
        var far = _farEnds[near] = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            if (State == LinkState.Down)
                return;
            await far.ConnectAsync(IPAddress.Loopback, TargetPort);
            await Task.WhenAny(Pass(near, far), Pass(far, near));
        }
        finally
        {
            Close(near);
        }
    }

    private async Task Pass(Socket from, Socket to)
    {
        var buffer = new byte[4096];
        while (await from.ReceiveAsync(buffer) is > 0 and var count)
        {
            while (State == LinkState.Stalled)
                await Task.Delay(1);
            await to.SendAsync(buffer.AsMemory(0, count));
        }
    }
}
