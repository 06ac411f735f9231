/*
 * Applies GlobalNameReference to texts, with both the asset and the key found at run time.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get String Global Name Variable With Reference"), Menu("Variables/Global Name Variable With Reference")]
public sealed class PropertyGetStringGlobalNameVariableWithReference : GlobalNameReference<string>;
