namespace Gamehub.Client.Social.Lists;

/// <summary>The content of a row: values for the row's local variables of the same names.</summary>
public class DynamicVariablesListItemModel
{
    public Dictionary<string, object?>? Variables { get; set; } = [];

    /// <summary>Writes the variables that the row declares; those that this model does not name keep their values.</summary>
    public void CopyTo(LocalNameVariables? row)
    {
        if (Variables is null || row is null)
            return;

        foreach (var (name, value) in Variables)
            row.Set(name, value);
    }
}
