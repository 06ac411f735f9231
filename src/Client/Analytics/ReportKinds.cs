namespace Gamehub.Client.Analytics;

// The kinds of report that the analytics nodes take as settings; the services carry them by name.

public enum AnalyticsProgressionStatus
{
    Start = 1,
    Complete,
    Fail,
}

public enum AnalyticsResourceFlow
{
    Source = 1,
    Sink,
}

public enum AnalyticsErrorSeverity
{
    Debug = 1,
    Info,
    Warning,
    Error,
    Critical,
}

public enum AnalyticsAdAction
{
    Clicked = 1,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum AnalyticsAdType
{
    Video = 1,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}
