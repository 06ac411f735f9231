/*
 * Formats both kinds of server exception as one log line with message, status and numeric code.
 */
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Matches;

internal static class ServerErrors
{
    public static string Describe(this ApiException error) =>
        $"{error.Message} (Status: {error.StatusCode}, Code: {(int)error.Code})";

    /// <summary>
    /// Status and Code both come from error.Code here, the second cast to a number.
    /// </summary>
    public static string Describe(this RealtimeException error) =>
        $"{error.Message} (Status: {error.Code}, Code: {(int)error.Code})";
}
