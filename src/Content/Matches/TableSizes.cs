using Gamehub.Content.Shell;

namespace Gamehub.Content.Matches;

/// <summary>How many play at a table of a mode.</summary>
public static class TableSizes
{
    public const int Largest = 6;

    /// <summary>Every mode allows it.</summary>
    public const int Usual = 4;

    private static readonly Term Two = Of(2), Three = Of(3), Four = Of(4), Five = Of(5), Six = Of(6);

    /// <summary>A bar of the chosen mode's sizes, which shows if there are several.</summary>
    public static GameObject Choice(Getter<GameMode> mode, Variable<double> size) =>
        Column("Sizes", [.. GameModes.All.Select(each => Bar(each, size, mode.Is(each)))])
            .ShownWhen(mode.Select(static chosen => chosen.MinPlayers.Value < chosen.MaxPlayers.Value));

    private static GameObject? Bar(GameMode mode, Variable<double> size, Getter<bool> isChosen)
    {
        Term[] terms = [Two, Three, Four, Five, Six];
        (string, Term)[] options =
        [
            .. Enumerable.Range(2, terms.Length)
                .Where(
                    count => count >= mode.MinPlayers.Value && count <= mode.MaxPlayers.Value
                        && (!mode.HasTeams || count % 2 == 0))
                .Select(count => ($"{count}", terms[count - 2])),
        ];
        return options.Length > 1 ? Tabs($"{mode.Name} Sizes", new AsText(size, isChosen), options).ShownWhen(isChosen) : null;
    }

    private static Term Of(int count) => new($"Search/Size{count}", $"{count} players", $"{count} نفره");

    // A bar corrects a size that it does not offer, which the bars of the other modes must not do.
    private sealed class AsText(Variable<double> number, Getter<bool> mayWrite) : Setter<string>
    {
        private static readonly string[] s_texts = [.. Enumerable.Range(0, Largest + 1).Select(count => $"{count}")];

        public override void Set(string value, Args args)
        {
            if (mayWrite.Get(args))
                number.Value = Coerce.To<double>(value);
        }

        protected override string Read(Args args) => s_texts[(int)number.Value];
    }
}
