namespace Gamehub.Content.Fistello.Hud;

/// <summary>A button that a character's own HUD offers while a request is being aimed at it.</summary>
/// <param name="Send">What a click runs, given the character and, for a hand's button, that hand's id.</param>
public sealed record Answer(
    string RequestId, Term Label, Sprite Icon, Func<Getter<GameObject?>, Getter<string>, InstructionList> Send)
{
    /// <summary>Which hands must be closed for a button on the character itself; null for a button on each closed hand.</summary>
    public string? HandCheck { get; init; }

    /// <summary>Whether the button can be used on a character, asked each time that it appears.</summary>
    public Func<Getter<GameObject?>, Getter<bool>> IsAllowed { get; init; } = _ => true;
}
