using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>
/// An object's keys, or a list of them, made anew only when what they are made from has changed: a step that changes nothing of an object makes
/// nothing for it, and the differ passes the same keys over at once. For objects that change seldom; what changes at every
/// step is cheaper made afresh, which does not outlive the step.
/// </summary>
/// <typeparam name="TFrom">All that the keys are made from, compared by value.</typeparam>
public struct Kept<TFrom>
{
    private TFrom _from;
    private object? _keys;

    /// <param name="make">
    /// Static, so that asking makes no closure. What it makes is changed afterwards only by setting its own keys, where it is
    /// an object of the view itself and not a value inside another: the differ tells the change by the object's revision.
    /// </param>
    public T Of<TState, T>(TFrom from, TState state, Func<TState, TFrom, T> make) where T : class
    {
        if (KeptObjects.AreBypassed)
            return make(state, from);

        if (_keys is not T keys || !EqualityComparer<TFrom>.Default.Equals(_from, from))
            (_from, _keys) = (from, keys = make(state, from));
        return keys;
    }

    /// <summary>
    /// One object for good, whose keys are set again in place whenever what they are made from has changed: for an object of
    /// many keys that change together and often. It must be an object of the view itself, never a value inside another.
    /// </summary>
    /// <param name="fill">Static; sets every key, in the same order, whatever the keys are made from.</param>
    public Props Refill<TState>(TFrom from, TState state, int capacity, Action<TState, TFrom, Props> fill)
    {
        if (KeptObjects.AreBypassed)
        {
            var fresh = new Props(capacity);
            fill(state, from, fresh);
            return fresh;
        }

        if (_keys is not Props keys)
            _keys = keys = new Props(capacity);
        else if (EqualityComparer<TFrom>.Default.Equals(_from, from))
            return keys;

        fill(state, from, keys);
        _from = from;
        return keys;
    }
}

public static class KeptObjects
{
    [ThreadStatic]
    private static bool t_bypassed;

    /// <summary>
    /// Whether this thread makes every kept object anew and keeps nothing, as a check that what is kept is made from all that
    /// it depends on: a projection must come out the same either way.
    /// </summary>
    public static bool AreBypassed { get => t_bypassed; set => t_bypassed = value; }
}
