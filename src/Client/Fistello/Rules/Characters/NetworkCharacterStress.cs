using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>A value from 0 to 100 that narrows the windows in which a character can move the ball.</summary>
public sealed class NetworkCharacterStress : NetworkBehavior
{
    public NetworkCharacterStress() =>
        Sync(FistelloKeys.Stress, value => Clamp(NetworkBehaviorUtility.ToInt(value)), stress => StressValue = stress)
            .Raises(stress => OnStressValueChanged?.Invoke(stress));

    public event Action<int>? OnStressValueChanged;

    public int StressValue { get; private set; }

    public static int Clamp(int value) => Math.Clamp(value, 0, 100);
}
