using System.Net;
using Gamehub.Protocol;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Base;

public static class BackendFailures
{
    /// <summary>
    /// The kind of an error that a backend node reports. Errors of other origins are <see cref="BackendFailure.Other"/>.
    /// </summary>
    public static BackendFailure Of(Exception? error) => error switch
    {
        ApiException { Code: ErrorCode.Unknown } => BackendFailure.Stranger,
        HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } => BackendFailure.Stranger,
        ApiException { StatusCode: (long)HttpStatusCode.Forbidden } => BackendFailure.WrongKey,
        ApiException { Code: ErrorCode.ResourceExhausted } => BackendFailure.Busy,
        HttpRequestException or RealtimeException => BackendFailure.Unreachable,
        _ => BackendFailure.Other,
    };
}
