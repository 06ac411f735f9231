namespace Gamehub.Engine.Ui.Layout;

/// <summary>Content that has a size of its own. Width is settled first, because height depends on it where text wraps.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
