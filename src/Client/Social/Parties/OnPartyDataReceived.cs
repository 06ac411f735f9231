/*
 * Hears the data messages of a party and fires for those with one op code.
 */
using System.Text;
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Parties;

[Title("Party Data Received"), Menu("Backend/Social/Party/Party Data Received")]
public sealed class OnPartyDataReceived : BackendTriggerEvent
{
    public required Getter<double> m_OpCode { get; init; }
    public Setter<string> m_SetData { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<PartyData>(h => hub.EventBackendPartyDataReceived += h, h => hub.EventBackendPartyDataReceived -= h, data =>
        {
            // Messages with another code leave m_SetData as it was.
            if (data.OpCode != m_OpCode.GetInt(Args))
                return;

            // The bytes are read as UTF-8, and stored before Fire so that the list can use them.
            m_SetData.Set(Encoding.UTF8.GetString(data.Data), Args);
            Fire();
        });
}
