namespace Gamehub.Content.Fistello.Learning;

/// <summary>A step of the tutorial: what the player reads, and the list that ends when the step has been done.</summary>
internal sealed record Lesson(Term Chapter, Term Text, InstructionList Script);
