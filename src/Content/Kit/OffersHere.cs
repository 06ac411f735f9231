namespace Gamehub.Content.Kit;

/// <summary>
/// On the screen from which what the toasts offer can be followed: elsewhere an offer only tells, and the offers on show go
/// with the screen.
/// </summary>
public sealed class OffersHere : Component
{
    private static int s_enabled;

    public static bool AreFollowed => s_enabled > 0;

    protected override void OnEnable() => s_enabled++;

    protected override void OnDisable()
    {
        s_enabled--;
        Toasts.WithdrawOffers();
    }
}
