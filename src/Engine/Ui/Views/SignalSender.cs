namespace Gamehub.Engine.Ui.Views;

/// <summary>Holds a signal for a node to send.</summary>
public sealed class SignalSender(string signal) : Component
{
    public void SendSignal() => Signals.Send(signal);
}
