using Gamehub.Scripting.Cameras;

namespace Gamehub.Client.Toolkit.Shots;

/// <summary>Fires when a shot's focus turns on, or off. The shot is looked up when the trigger is enabled.</summary>
public abstract class FocusEvent(bool firesWhenOn) : TriggerEvent
{
    public Getter<GameObject?> m_Shot { get; init; } = ShotCamera.Main;

    protected override void OnEnable()
    {
        if (ShotSystemFirstPersonFocus.On(m_Shot.Get(Args)) is not { } system)
            return;

        Listen<bool>(h => system.EventFocusChanged += h, h => system.EventFocusChanged -= h, isOn =>
        {
            if (isOn == firesWhenOn)
                Fire();
        });
    }
}
