namespace Gamehub.Content.Kit;

/// <summary>What a toast offers: the words, the button's caption and what a click on it runs once the toast has gone.</summary>
/// <param name="Value">The parameter "Value" of the message.</param>
public sealed record ToastOffer(Term Message, string Value, Term Action, Sprite Icon, InstructionList Accept);
