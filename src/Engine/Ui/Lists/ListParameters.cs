namespace Gamehub.Engine.Ui.Lists;

/// <summary>What the rows of a recycling list are made of, and how they stand.</summary>
public class ListParameters
{
    private const float FallbackRowHeight = 64;

    /// <summary>A template, as from <see cref="GameObject.Template"/>. Rows are as wide as the list, less its padding.</summary>
    public required GameObject RowTemplate { get; init; }

    public float Spacing { get; init; } = 8;
    public Insets Padding { get; init; }

    /// <summary>As in a chat: few rows stand at the bottom, and a list that shows its end goes on showing it.</summary>
    public bool FollowsEnd { get; init; }

    /// <summary>The height of a row that has not been measured: the template's own.</summary>
    public float RowHeight => ((RectTransform)RowTemplate.Transform).PreferredHeight ?? FallbackRowHeight;
}
