/*
 * Offers InstructionListLoop as it is, under a title and menu entry of its own.
 */
namespace Gamehub.Client.Toolkit.Flow;

[Title("Loop List Action Self"), Menu("Variables/Loop List Action Self")]
public sealed class InstructionVariablesLoop : InstructionListLoop;
