using Gamehub.Protocol;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Base;


/// <summary>
/// Connects the hub's socket again, with a growing pause before each attempt, until it is connected or the player has signed
/// out. A session that the server no longer knows stops the list.
/// </summary>
[Title("Reconnect"), Menu("Custom/Backend/Reconnect")]
public sealed class InstructionBackendReconnect : BackendInstruction
{
    private const double FirstPause = 0.5;
    private const double LongestPause = 8;
    private const double AttemptSeconds = 5;

    /// <summary>Seconds. The chance in it keeps all the clients that one outage dropped from returning at the same moment.</summary>
    public static double PauseBefore(int attempt, Random random) =>
        Math.Min(LongestPause, FirstPause * Math.Pow(2, attempt)) * (0.6 + 0.4 * random.NextDouble());

    public override async Task Run(ListRun run)
    {
        for (var attempt = 0; !run.IsCanceled; attempt++)
        {
            await run.Seconds(PauseBefore(attempt, Random.Shared), unscaled: true);
            if (Hub(run) is not { socket: { IsConnected: false } socket, session: { } session })
                return;

            try
            {
                await socket.Connect(session, appearOnline: true, AttemptSeconds, Localization.Current.Code);
                return;
            }
            catch (ApiException error) when (error.Code == ErrorCode.Unauthenticated)
            {
                run.Stop();
                return;
            }
            catch (Exception error)
            {
                Log.Message($"Reconnecting failed: {error.Message}");
            }
        }
    }
}
