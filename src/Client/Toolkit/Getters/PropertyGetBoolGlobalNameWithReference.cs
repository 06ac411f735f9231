/*
 * Applies GlobalNameReference to booleans, with both asset and key found at run time.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Global Name Variable With References"), Menu("Variables/Global Name Variable References")]
public sealed class PropertyGetBoolGlobalNameWithReference : GlobalNameReference<bool>;
