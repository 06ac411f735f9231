namespace Gamehub.Scripting.Everyday;

/// <summary>Fires when the player presses Enter in a text field.</summary>
[Title("On Submit"), Menu("UI/On Submit")]
public sealed class EventOnSubmit : TriggerEvent
{
    public Getter<GameObject?> m_Field { get; init; } = Objects.Self;

    protected internal override void OnEnable()
    {
        if (m_Field.Get<InputField>(Args) is { } field)
            Listen(h => field.Submitted += h, h => field.Submitted -= h, Fire);
    }
}
