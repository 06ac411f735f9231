namespace Gamehub.Client.Netcore;


public sealed partial class ClientNetwork
{
    public string? LocalUserId => "";

    public void SendCommand(string objectId, string commandName, Dictionary<string, object?>? args) =>
        throw new InvalidOperationException("There is no socket to send on.");
}
