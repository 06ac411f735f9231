using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Social;

namespace Gamehub.Server.Social;

/// <summary>The true names of a sender, which the server writes over whatever the sender has claimed.</summary>
internal static class Senders
{
    extension(User user)
    {
        public string ShownName => user.DisplayName is { Length: > 0 } name ? name : user.Username!;

        public SenderContent AsSender() => new(user.Username, user.ShownName);
    }
}
