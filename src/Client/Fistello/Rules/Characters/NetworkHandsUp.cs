/*
 * Holds two hand heights that this client writes and the server sends back. The constructor binds
 * each key to a field and to an event that also passes the GameObject, while the setters only call
 * SetSyncVar and leave the fields alone. Readers and subscribers therefore learn of a change
 * through the sync registration, not through the assignment.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Rules.SyncedValues;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>
/// How high the owner holds each hand, from 0 to 1. A written value shows here only once the server has sent it back.
/// </summary>
public sealed class NetworkHandsUp : NetworkBehavior
{
    private float _left;
    private float _right;

    public NetworkHandsUp()
    {
        Direction = SyncDirection.ClientToServer;
        Sync(FistelloKeys.LeftHandRise, ToFloat, rise => _left = rise).AlsoAtSpawn()
            .Raises(rise => OnLeftHandRiseChanged?.Invoke(GameObject, rise));
        Sync(FistelloKeys.RightHandRise, ToFloat, rise => _right = rise).AlsoAtSpawn()
            .Raises(rise => OnRightHandRiseChanged?.Invoke(GameObject, rise));
    }

    public event Action<GameObject, float>? OnLeftHandRiseChanged;

    public event Action<GameObject, float>? OnRightHandRiseChanged;

    public float LeftHandRiseValue { get => _left; set => SetLeftHandRiseValue(value); }

    public float RightHandRiseValue { get => _right; set => SetRightHandRiseValue(value); }

    public void SetLeftHandRiseValue(float riseValue) => SetSyncVar(FistelloKeys.LeftHandRise, riseValue);

    public void SetRightHandRiseValue(float riseValue) => SetSyncVar(FistelloKeys.RightHandRise, riseValue);

    protected override void OnUpdate()
    {
        // The sum starts from the last applied height: from 0.5 it sends 0.51, and the field stays
        // at 0.5 until that value comes back.
        if (Input.WasDeveloperKeyPressed(Key.Z))
            LeftHandRiseValue += 0.01f;
    }
}
