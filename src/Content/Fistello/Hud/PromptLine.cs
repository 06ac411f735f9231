namespace Gamehub.Content.Fistello.Hud;

public static class PromptLine
{
    /// <summary>The one line at the top of the screen that says what to do now.</summary>
    /// <param name="name">The parameter "Name" of the term.</param>
    /// <param name="isUrgent">Whether it is the player's own move, for which the line is lit.</param>
    /// <param name="time">The time left, if there is a clock.</param>
    public static GameObject Build(Getter<Term> prompt, Getter<string> name, Getter<bool> isUrgent, GameObject? time = null) =>
        Row("Prompt", Label("Text", prompt, TextRole.Strong).Param("Name", name).Lines(2).Centered(), time)
            .Gap(16).Padding(16, 10).MaxWidth(572).Surface(HudParts.Glass, elevation: 8).Border(Tones.Edge).MarkedWhen(isUrgent)
            .At(TextAnchor.UpperCenter, y: -16).Untouchable();
}
