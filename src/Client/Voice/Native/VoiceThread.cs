namespace Gamehub.Client.Voice.Native;

/// <summary>
/// A background thread of the highest priority that repeats one pass until it is stopped. A failure costs that pass.
/// </summary>
internal sealed class VoiceThread
{
    private const int LongestStopMs = 500;

    private readonly Thread _thread;
    private volatile bool _running = true;

    public VoiceThread(string name, Action pass)
    {
        _thread = new Thread(Repeat) { Name = name, IsBackground = true, Priority = ThreadPriority.Highest };
        _thread.Start();

        void Repeat()
        {
            while (_running)
                Attempt(pass);
        }
    }

    /// <summary>Runs a step that the sound can do without.</summary>
    public static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            // Not logged: a device that fails does so fifty times a second.
        }
    }

    public void Stop()
    {
        _running = false;
        _thread.Join(LongestStopMs);
    }
}
