/*
 * Builds the one object that listens to the backend for as long as a player is signed in, and
 * turns its events into updates of the shared social state. On start and on every new connection
 * it runs the same catching up: publish the own status, follow the circle, load the circle and the
 * inbox. In between, pushed notifications and friend events reload what they touch, and one set of
 * listeners per entry of Inbox.Places keeps the badges. Signing out clears the static state and
 * destroys the hub.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Social.Badges;
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Notifications;
using Gamehub.Client.Social.Parties;
using Gamehub.Client.Social.Status;
using Gamehub.Client.Toolkit;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Notifications;
using Gamehub.Content.Social.Parties;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social;

/// <summary>Lives across scenes, and keeps the own status, <see cref="Circle"/> and <see cref="Inbox"/> up to date.</summary>
public sealed class SocialHub : PersistentSingleton<SocialHub>
{
    /// <summary>Changes with every new connection, on which the server knows nothing of what the last one had joined.</summary>
    public static Getter<string> ConnectionId { get; } =
        Getter.Of(static () => BackendManager.Singleton is { IsReady: true } hub ? hub.ConnectionId : "");

    public static GameObject Build()
    {
        // Reused for several events. The party id is a getter, so each run publishes the party of
        // that moment.
        var publish = new InstructionUpdateUserStatus { m_OnlineStatus = true, m_PartyId = CurrentParty.Id };
        var loadCircle = Quietly(Circle.Load);
        var loadInbox = Quietly(Inbox.Load());
        // Three separate tries, so that a failure in one does not keep the others from running.
        InstructionList catchUp = [Quietly([publish, Circle.Follow]), loadCircle, loadInbox];
        // A new connection forgets the old party before catching up, or the status would be
        // published with a party the server has already ended. At sign-out the state is cleared
        // before the hub destroys itself. The listener with an empty list of instructions is there
        // for its trigger, which is given the list of friends. The last one announces the first
        // notification of the inbox, so it relies on the newest standing at the front.
        var hub = new GameObject("Social Hub", new SocialHub())
            .OnStart(catchUp)
            .On(new OnBackendConnected(), [new InstructionCall(CurrentParty.Forget), .. catchUp])
            .On(new EventOnSignal(SignIn.SignedOutSignal), [new InstructionCall(Forget), new InstructionDestroy(Objects.Self)])
            .On(new OnBackendDisconnected(), [new InstructionCall(CurrentParty.Forget)])
            .On(new EventOnChange<string>(CurrentParty.Id), [Quietly([publish])])
            .On(new OnUserStatusPresenceChanged { m_Friends = Circle.Friends }, [])
            .On(new EventBackendOnAddFriend(), [loadCircle])
            .On(new EventBackendOnRemoveFriend(), [loadCircle])
            .On(new OnPartyDataReceived { m_OpCode = CurrentParty.WhoIsThere }, [CurrentParty.Introduce])
            .On(Pushed(NotificationCodes.FriendRequested), [loadCircle])
            .On(Pushed(NotificationCodes.FriendRequestAccepted), [loadCircle])
            .On(Pushed(NotificationCodes.RelationChanged), [loadCircle, loadInbox])
            .On(new OnNotificationReceivedAnyType { m_Notifications = Inbox.Notifications }, [NotificationLook.AnnounceNewest]);
        // Each place brings its own code, directory and list of ids, and so gets its own
        // listeners.
        foreach (var (code, directory, ids) in Inbox.Places)
            KeepBadges(hub, code, directory, ids);

        return hub;
    }

    /// <summary>Leaves nothing of this player for the next to see.</summary>
    private static void Forget()
    {
        // This state is static and outlives the hub, so destroying the hub would not clear it.
        // CurrentParty.Forget does nothing outside a party.
        Inbox.Forget();
        CurrentParty.Forget();
        ChatPage.ForgetPartner();
        foreach (var kind in Circle.ByState)
            kind.List.Clear();
    }

    /// <summary>
    /// Matches live notifications and not those marked otherwise, so loading old friend requests
    /// doesn't reload the circle for each of them.
    /// </summary>
    private static OnNotificationReceived Pushed(int code) => new() { m_Code = code, m_RealTime = true };

    /// <summary>What fails here is made good by the next connection.</summary>
    private static InstructionIf Quietly(InstructionList instructions) =>
        new([ConnectionKeeper.IsConnected], [new InstructionTry { m_Try = instructions }]);

    /// <summary>
    /// Turns notifications of one code into badges and keeps ids in step with the badges of one
    /// directory.
    /// </summary>
    private static void KeepBadges(GameObject hub, int code, string directory, ListVariable ids)
    {
        // Carries the notification from the trigger, which sets it, to the instruction that makes
        // the badge. Each code has its own, so two codes don't overwrite each other's.
        var received = Variable.Of<object?>(null);
        // Content that is no JSON object ends the node; the list of badges goes on without one.
        InstructionList makeBadge =
        [
            new InstructionTry
            {
                m_Try =
                [
                    new InstructionCreateNotificationBadgeInfoByGamehubNotification
                    {
                        m_Notification = received,
                        m_Collector = Inbox.Badges,
                    },
                ],
            },
        ];
        // A trigger matches one value of m_RealTime, so two are needed for notifications of both
        // kinds to get badges. The last two listeners run no instructions; their triggers are
        // given ids to keep up to date.
        hub.On(new OnNotificationReceived { m_Code = code, m_SetNotification = received, m_RealTime = true }, makeBadge)
            .On(new OnNotificationReceived { m_Code = code, m_SetNotification = received, m_RealTime = false }, makeBadge)
            .On(new OnNotificationBadgeAdded { m_Directory = directory, m_CollectorList = ids }, [])
            .On(new OnNotificationBadgeRemoved { m_CollectorList = ids }, []);
    }
}
