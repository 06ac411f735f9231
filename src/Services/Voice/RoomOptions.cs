namespace Gamehub.Services.Voice;

/// <param name="AutoSubscribe">Whether a new track is subscribed to, unless a listener has decided otherwise.</param>
/// <param name="JoinRetries">How often a relay that cannot be reached is tried again. A refusal is final.</param>
public sealed record RoomOptions(bool AutoSubscribe = true, int JoinRetries = 3);
