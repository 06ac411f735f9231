/*
 * Yields a text variable of the first asset that GlobalFilter matches by tag.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get String From Global With Filter"), Menu("Variables/String/Get String From Global With Filter")]
public sealed class PropertyGetStringFromGlobalWithFilter : GlobalFilter<string>;
