using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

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

    /// <summary>Holds up what comes by up to this long, at random, each piece no sooner than the one before it.</summary>
    public TimeSpan Jitter { get; set; }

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
        var waiting = Channel.CreateUnbounded<(long Due, byte[] Bytes)>();
        var sending = Send(waiting.Reader, to);
        var (buffer, due) = (new byte[4096], 0L);
        while (await from.ReceiveAsync(buffer) is > 0 and var count)
        {
            var held = (long)(Random.Shared.NextDouble() * Jitter.TotalSeconds * Stopwatch.Frequency);
            due = Math.Max(due, Stopwatch.GetTimestamp() + held);
            waiting.Writer.TryWrite((due, buffer[..count]));
        }

        waiting.Writer.Complete();
        await sending;
    }

    private async Task Send(ChannelReader<(long Due, byte[] Bytes)> waiting, Socket to)
    {
        await foreach (var (due, bytes) in waiting.ReadAllAsync())
        {
            if (Stopwatch.GetElapsedTime(due) is { Ticks: < 0 } early)
                await Task.Delay(-early);
            while (State == LinkState.Stalled)
                await Task.Delay(1);
            await to.SendAsync(bytes);
        }
    }
}
