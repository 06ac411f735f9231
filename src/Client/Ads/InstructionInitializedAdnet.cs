/*
 * Starts the ad client with the key it is given and goes on without waiting for the outcome, which
 * is only logged; an empty key stops the list.
 */
namespace Gamehub.Client.Ads;

[Menu("Custom/Ads/Initialize Adnet")]
public sealed class InstructionInitializedAdnet : InstantInstruction
{
    public Getter<string> m_Key { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_Key.Get(run) is { Length: > 0 } key)
            Adnet.Client.Initialize(key, OnSucceeded, error => Log.Message(error.Message));
        else
            run.Stop();
    }

    private static void OnSucceeded(string network) => Log.Message($"{network} Initialized Successfully.");
}
