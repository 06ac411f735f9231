using System.Text;
using System.Text.Json;
using Gamehub.Protocol;

namespace Gamehub.Server.Social;

/// <summary>
/// Content that one player addresses to others. It is read into its record and written anew, so that no key, in any letter
/// case, gets past the server's corrections.
/// </summary>
internal static class ClaimedJson
{
    private const int MostBytes = 8192;

    private static readonly JsonSerializerOptions s_format = new(CallJson.Format)
    {
        PropertyNamingPolicy = null,
        RespectRequiredConstructorParameters = false,
    };

    public static string Rewrite<T>(string content, Func<T, T> correct)
    {
        RefusedException.ThrowUnless(Encoding.UTF8.GetByteCount(content) <= MostBytes, "The content is too long.");
        try
        {
            var claimed = JsonSerializer.Deserialize<T>(content, s_format) ?? throw new JsonException();
            return JsonSerializer.Serialize(correct(claimed), s_format);
        }
        catch (JsonException)
        {
            throw new RefusedException(ErrorCode.InvalidArgument, "The content is malformed.");
        }
    }
}
