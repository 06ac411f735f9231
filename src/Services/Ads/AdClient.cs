using Gamehub.Protocol.Rpc;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Services.Ads;

/// <summary>What happens to a video on show, in this order. Each is given the zone's id.</summary>
public sealed record AdCallbacks(Action<string> Opened, Action<string> Rewarded, Action<string> Closed, Action<string> Failed);

/// <summary>A request for an ad has failed. The message is the server's code, where it was the server that refused.</summary>
public sealed class AdException(string message) : Exception(message);

/// <summary>The game's own rewarded videos: its server issues them, and its own player shows them.</summary>
/// <param name="callServer">Calls a server function with a payload, and gives the answer's.</param>
/// <param name="playVideo">Shows the clip until it is closed; true when it was watched to its end.</param>
public sealed class AdClient(Func<string, string, Task<string?>> callServer, Func<Task<bool>> playVideo)
{
    public const string NetworkName = "Gamehub Ads";

    private readonly Dictionary<string, string> _zonesByResponse = [];
    private bool _isInitialized;
    private bool _isShowing;

    /// <summary>The reason why the latest request failed; empty after one that did not.</summary>
    public string LastRequestError { get; private set; } = "";

    public void Initialize(string appKey, Action<string> succeeded, Action<AdException> failed)
    {
        _isInitialized = !string.IsNullOrWhiteSpace(appKey);
        if (_isInitialized)
            succeeded(NetworkName);
        else
            failed(new AdException("The app key is blank."));
    }

    /// <summary>Gives the response id of a video that can be shown once.</summary>
    /// <exception cref="AdException">There is no video to be had.</exception>
    public async Task<string> RequestRewardedVideo(string zoneId)
    {
        LastRequestError = "";
        var answer = _isInitialized ? await Ask(zoneId) : new Answer("The ad client has not been initialized.");
        if (answer?.Data?.response_id is not { } responseId)
            throw new AdException(LastRequestError = answer?.Code ?? "The server did not answer.");

        _zonesByResponse[responseId] = zoneId;
        return responseId;
    }

    public async Task ShowRewardedVideo(string responseId, AdCallbacks callbacks)
    {
        if (_isShowing || !_zonesByResponse.Remove(responseId, out var zoneId))
        {
            callbacks.Failed(_isShowing ? "Another video is on show." : "There is no video with this response id.");
            return;
        }

        _isShowing = true;
        callbacks.Opened(zoneId);
        try
        {
            if (await playVideo())
                callbacks.Rewarded(zoneId);
        }
        finally
        {
            _isShowing = false;
            callbacks.Closed(zoneId);
        }
    }

    private async Task<Answer?> Ask(string zoneId)
    {
        try
        {
            return JsonFormat.Records.ReadOrNull<Answer>(
                await callServer(RpcIds.AdsRequest, JsonFormat.Records.Write(new { zone_id = zoneId })));
        }
        catch (Exception error) when (error is ApiException or TimeoutException or HttpRequestException)
        {
            return new Answer(error.Message);
        }
    }

    private sealed record Answer(string? Code, Issued? Data = null);

    private sealed record Issued(string? response_id);
}
