namespace Gamehub.Engine.Ui.Lists;

/// <summary>The heights of all rows and where each begins. Sums are redone only from the first row that changed.</summary>
internal sealed class RowOffsets
{
    private readonly List<float> _pitches = [];
    private readonly List<double> _starts = [0];

    public int Count => _pitches.Count;

    /// <summary>A row's height together with the gap below it.</summary>
    public float this[int index]
    {
        get => _pitches[index];
        set
        {
            _pitches[index] = value;
            ForgetAfter(index);
        }
    }

    public void Insert(int index, int count, float pitch)
    {
        _pitches.InsertRange(index, Enumerable.Repeat(pitch, count));
        ForgetAfter(index);
    }

    public void Remove(int index, int count)
    {
        _pitches.RemoveRange(index, count);
        ForgetAfter(index);
    }

    /// <summary>Where a row begins; for <see cref="Count"/>, where all of them end.</summary>
    public float StartOf(int index)
    {
        while (_starts.Count <= index)
            _starts.Add(_starts[^1] + _pitches[_starts.Count - 1]);

        return (float)_starts[index];
    }

    /// <summary>The row at an offset, held within the rows; there must be one.</summary>
    public int IndexAt(float offset)
    {
        StartOf(Count);
        var found = _starts.BinarySearch(offset);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Count - 1);
    }

    private void ForgetAfter(int index)
    {
        if (_starts.Count > index + 1)
            _starts.RemoveRange(index + 1, _starts.Count - index - 1);
    }
}
