/*
 * Reads a game object from a fixed asset of global variables, by a name worked out at run time.
 * Without an asset the result is null and the name is not read.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Global Name Variables With Reference Name"), Menu("Variables/Global Name Variables With Reference Name")]
public sealed class GetGameObjectGlobalNameWithReferenceName : Getter<GameObject?>
{
    public GlobalNameVariables? m_GlobalNameVariable { get; init; }
    public Getter<string> m_Name { get; init; } = "";

    protected override GameObject? Read(Args args) => m_GlobalNameVariable?.Get<GameObject?>(m_Name.Get(args));
}
