/*
 * Fires on a button's click. The button is looked up on enabling, and without one nothing is
 * subscribed.
 */
namespace Gamehub.Scripting.Everyday;

[Title("On Click"), Menu("UI/On Click")]
public sealed class EventOnClick : TriggerEvent
{
    public Getter<GameObject?> m_Button { get; init; } = Objects.Self;

    protected internal override void OnEnable()
    {
        if (m_Button.Get<Button>(Args) is { } button)
            Listen(h => button.Clicked += h, h => button.Clicked -= h, Fire);
    }
}
