/*
 * Holds a lobby's settings as variables and builds the rows that edit them. DeclareIn stores in a
 * mode's asset the names of the rules that it has, and Rows builds a row for each rule and lets
 * InstructionSetupRulesCreateLobby match the rows to those names, at the start and whenever the
 * mode changes. DeclareIn must therefore have run for a mode before its rows are shown. With a
 * lobby id, a committed change is also sent to that lobby; without one it stays in the variables,
 * for a lobby still to be made.
 */
using Gamehub.Client.Social.Lobbies.Commands;
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Lobbies;

/// <summary>A lobby's settings, and the rows in which they are chosen. A rule is named by its key in the lobby's label.</summary>
public sealed class LobbyRules
{
    /// <summary>
    /// Both the stepper's increment and the unit to which the affordable price is rounded down, so
    /// the upper bound is itself a multiple of the step.
    /// </summary>
    private const int PriceStep = 50;
    private const int UsualRounds = 3;

    private static readonly Term EntryTitle = new("Lobby/Entry", "Entry chips", "سکهٔ ورودی");
    private static readonly Term RoundsTitle = new("Lobby/Rounds", "Points to win", "امتیاز برد");
    private static readonly Term LevelTitle = new("Lobby/LevelLimit", "Lowest level", "حداقل سطح");
    private static readonly Term SeatsTitle = new("Lobby/Grouping", "Choose your teams", "یارکشی دلخواه");
    private static readonly Term SeatsHint =
        new("Lobby/GroupingHint", "Otherwise they are drawn by lot", "وگرنه یارها با قرعه تعیین می‌شوند");
    private static readonly Term VoiceTitle = new("Lobby/Voice", "Voice chat", "گفت‌وگوی صوتی");
    private static readonly Term ListedTitle = new("Lobby/Listed", "Open to everyone", "عمومی");
    private static readonly Term ListedHint = new("Lobby/ListedHint", "Otherwise by invitation only", "وگرنه فقط با دعوت");
    private static readonly Term InvitesTitle = new("Lobby/Invites", "Only the host invites", "فقط میزبان دعوت کند");

    /// <summary>
    /// Keys added just for modes with teams. A new rule needs its key here or in s_ofAll, as well
    /// as a row in Rows.
    /// </summary>
    private static readonly string[] s_ofTeams = [LobbyKeys.Rounds, LobbyKeys.Grouping];

    private static readonly string[] s_ofAll =
        [LobbyKeys.EntryChips, LobbyKeys.LevelLimit, LobbyKeys.VoiceChat, LobbyKeys.DisplayMode, LobbyKeys.OnlyHostInvites];

    public Variable<double> EntryChips { get; } = Variable.Of(0.0);
    public Variable<double> Rounds { get; } = Variable.Of((double)UsualRounds);
    public Variable<double> LevelLimit { get; } = Variable.Of(1.0);
    /// <summary>
    /// Travels under LobbyKeys.Grouping, as IsListed does under LobbyKeys.DisplayMode; the property
    /// names differ from the keys.
    /// </summary>
    public Variable<bool> KeepsSeats { get; } = Variable.Of(true);
    public Variable<bool> VoiceChat { get; } = Variable.Of(true);
    public Variable<bool> IsListed { get; } = Variable.Of(true);
    public Variable<bool> OnlyHostInvites { get; } = Variable.Of(false);

    /// <summary>Lists in a mode's asset the rules that it has.</summary>
    public static void DeclareIn(GameMode mode)
    {
        // A mode with teams gets seven names and one without gets five.
        var names = ListVariable.Of<string>([.. s_ofAll, .. mode.HasTeams ? s_ofTeams : []]);
        mode.Asset.Declare<DataAsset?>(InstructionSetupRulesCreateLobby.RulesVariable, new GlobalListVariables(names));
    }

    /// <summary>The rows of a mode's rules.</summary>
    /// <param name="lobbyId">The lobby to which each change is sent; null while there is none yet.</param>
    public GameObject Rows(Getter<GameMode> mode, Getter<bool> isUsable, Getter<string>? lobbyId = null)
    {
        // Rounds the player's chips down to a whole step and caps the result: 1230 chips give
        // floor(24.6) * 50 = 1200, and 49 chips give 0, unless HighestPrice is lower.
        var affordable =
            Player.Chips.Select(chips => Math.Min(LobbyLimits.HighestPrice, Math.Floor(chips / PriceStep) * PriceStep));
        var reachable = Player.Level.Select(level => Math.Min(LobbyLimits.HighestLevel, level));
        // AtLeast widens a bound to the present value: a guest who can afford 200, in a lobby that
        // costs 500, gets max(200, 500) = 500, and the row leaves the price alone.
        GameObject[] rows =
        [
            StepperRow(Amount(LobbyKeys.EntryChips, EntryTitle, EntryChips), 0, AtLeast(EntryChips, affordable), PriceStep),
            StepperRow(Amount(LobbyKeys.Rounds, RoundsTitle, Rounds), 1, LobbyLimits.MostRounds, 1),
            StepperRow(Amount(LobbyKeys.LevelLimit, LevelTitle, LevelLimit), 1, AtLeast(LevelLimit, reachable), 1),
            ToggleRow(Flag(LobbyKeys.Grouping, SeatsTitle, KeepsSeats) with { Hint = SeatsHint }),
            ToggleRow(Flag(LobbyKeys.VoiceChat, VoiceTitle, VoiceChat)),
            ToggleRow(Flag(LobbyKeys.DisplayMode, ListedTitle, IsListed) with { Hint = ListedHint }),
            ToggleRow(Flag(LobbyKeys.OnlyHostInvites, InvitesTitle, OnlyHostInvites)),
        ];
        // Gives each row its own name in a variable, under the key that the setup instruction uses
        // for names. The names listed by DeclareIn are the counterpart.
        foreach (var row in rows)
            row.GetOrAddComponent<LocalNameVariables>().Declare(InstructionSetupRulesCreateLobby.NameVariable, row.Name);

        InstructionList show =
        [
            new InstructionSetupRulesCreateLobby
            {
                // The asset is looked up when the instruction runs, so the same list serves both
                // the start and later changes of mode.
                m_GameMode = mode.Select(DataAsset? (chosen) => chosen.Asset),
                m_RulesContents = ListVariable.Of(rows),
            },
        ];
        return Column("Rules", rows).OnStart(show).On(new EventOnChange<GameMode>(mode), show);

        // The entry chips go through SendPrice because they are stored under two keys; the other
        // amounts are sent singly as "int". The false is a filler for the flag that an amount does
        // not have.
        Setting<double> Amount(string key, Term title, Variable<double> value) => new(key, title, value)
        {
            IsUsable = isUsable,
            OnCommitted = lobbyId is null ? []
                : [key == LobbyKeys.EntryChips ? SendPrice(lobbyId) : Send(lobbyId, key, "int", value, false)],
        };

        Setting<bool> Flag(string key, Term title, Variable<bool> value) => new(key, title, value)
        {
            IsUsable = isUsable,
            OnCommitted = lobbyId is null ? [] : [Send(lobbyId, key, "bool", 0, value)],
        };
    }

    // A row holds its value within its bounds, and must not do that to a value that somebody else chose.
    private static Getter<double> AtLeast(Variable<double> value, Getter<double> bound) =>
        bound.Select(most => Math.Max(most, value.Value));

    /// <summary>
    /// The type must agree with the argument that carries the value: "int" with number, "bool" with
    /// flag. Callers pass a constant for the other one.
    /// </summary>
    private static Instruction Send(Getter<string> lobbyId, string key, string type, Getter<double> number, Getter<bool> flag) =>
        new InstructionLobbyMessageChangeLobbyData
        {
            m_MatchId = lobbyId,
            m_Key = key,
            m_ValueType = type,
            m_ValueInt = number,
            m_ValueBool = flag,
        };

    /// <summary>
    /// Sends Price and EntryChips in one message with the same value, so that the two keys change
    /// together. Sending them separately would let them differ in between.
    /// </summary>
    private InstructionLobbyMessageChangeLobbyDataBulk SendPrice(Getter<string> lobbyId) => new()
    {
        m_MatchId = lobbyId,
        m_Entries =
        [
            new() { Key = LobbyKeys.Price, ValueType = "int", ValueInt = EntryChips },
            new() { Key = LobbyKeys.EntryChips, ValueType = "int", ValueInt = EntryChips },
        ],
    };
}
