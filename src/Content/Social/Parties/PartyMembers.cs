/*
 * Shows the party as a fixed grid of places, as many as a party may have members. Each place keeps
 * its occupant's id, name and picture in its own local variables, and an empty id makes it a free
 * place that offers the party's code. When the party changes, Seat matches the places with the
 * members, and then everyone is asked to introduce themselves. The introductions come back as
 * party data, and their handler finds the places through the list of characters that Seat has
 * filled.
 */
using Gamehub.Client.Social.Parties;
using Gamehub.Client.Toolkit.Application;
using Gamehub.Content.Account;
using Gamehub.Protocol.Social;
using static Gamehub.Client.Social.Parties.InstructionPartyDataReceivedHandlerUserInformation;

namespace Gamehub.Content.Social.Parties;

/// <summary>A place for each member of the party, which shows the name and the picture that the member has sent.</summary>
public static class PartyMembers
{
    private static readonly Term Free = new("Party/Free", "Free place", "جای خالی");
    private static readonly Term Leader = new("Party/Leader", "Leader", "سرگروه");
    private static readonly Term Copied = new("Party/Copied", "The code has been copied.", "کد کپی شد.");

    /// <summary>
    /// The place for {Value} is filled with the party's id in each free place.
    /// </summary>
    private static readonly Term HowToJoin = new(
        "Party/HowToJoin", "Others join with the code {Value}", "دیگران با کد {Value} می‌پیوندند");

    /// <summary>Puts the party's code on the clipboard, to be sent to those who are to join.</summary>
    public static InstructionList CopyCode => [new InstructionCopyToClipboard { m_Text = CurrentParty.Id }, Toasts.Toast(Copied)];

    public static GameObject Build()
    {
        // The places are made once and stay; members only move in and out of their variables. With
        // a limit of 6, the numbers run from 1 to 6 and serve as object names.
        var places = Enumerable.Range(1, SocialLimits.MostPartyMembers).Select(Place).ToArray();
        // Written by Seat and read by the handler of introductions, so both must hold this same
        // list.
        var characters = ListVariable.Of<object>();
        var data = Variable.Of("");
        // Seating comes first, so that an introduction finds a place already bearing the sender's
        // id. It also stands before the check for a party, because leaving one has to empty the
        // places too; just the request for introductions needs a party to be sent to.
        return Grid("Members", 192, 272, places)
            .OnStart([new InstructionForceUpdatePresences()])
            .On(new OnPartyChanged(),
            [
                new InstructionCall(() => Seat(places, characters)),
                new InstructionRequire([CurrentParty.IsJoined]),
                new InstructionSendPartyDataEmpty { m_PartyId = CurrentParty.Id, m_OpCode = CurrentParty.WhoIsThere },
            ])
            .On(new OnPartyDataReceived { m_OpCode = CurrentParty.Introduction, m_SetData = data },
            [
                new InstructionPartyDataReceivedHandlerUserInformation
                {
                    // Pairs the id of an occupant with the object of their place, in the order of
                    // the places.
                    m_CharacterList = characters,
                    m_PlatformList = ListVariable.Of(places),
                    m_PartyData = data,
                },
            ]);
    }

    /// <summary>Frees the places of those who have left, and gives free ones to those who have come.</summary>
    private static void Seat(GameObject[] places, ListVariable characters)
    {
        var variables = places.Select(place => place.GetComponent<LocalNameVariables>()!).ToList();
        // A copy, because the next step strikes out those who already have a place.
        var newcomers = CurrentParty.Members.ToList();
        // The filter does two jobs. For each place it removes the occupant from the newcomers, and
        // it keeps the place as free if nobody was removed. With places A, B and an empty one, and
        // members B and C, B is struck out and stays seated, the first and third places are free,
        // and C is left to take the first.
        var free = variables.FindAll(place => newcomers.RemoveAll(member => member.UserId == place.Get<string>(IdVariable)) == 0);
        foreach (var (index, place) in free.Index())
        {
            // Null once the newcomers run out, which clears the remaining free places of whoever
            // sat there before.
            var member = newcomers.ElementAtOrDefault(index);
            place.Set(IdVariable, member?.UserId);
            // Stands in until the member's introduction brings a display name.
            place.Set(DisplayNameVariable, member?.Username);
            // Without this, a newcomer would wear the picture of the one who left until their own
            // arrives.
            place.Set(CustomizationVariable, "");
        }

        // Filled after the seating, since the entries are named by the new ids. Free places are
        // entered as well, which keeps one entry per place.
        characters.Fill(variables.Select(place => new NameVariable(place.Get<string>(IdVariable), place.GameObject)));
    }

    /// <summary>
    /// One place with both of its faces, the member and the offer of a free place. They are built
    /// together, and the id decides which is shown, so seating someone needs no new objects.
    /// </summary>
    private static GameObject Place(int number)
    {
        var variables = new LocalNameVariables();
        var id = variables.Declare(IdVariable, "");
        var isFree = id.Is("");
        var member = Column(
            "Member",
            Avatar("Avatar", variables.Declare(CustomizationVariable, ""), 128),
            Label("Name", variables.Declare(DisplayNameVariable, ""), TextRole.Strong).Verbatim().Lines(1).Centered(),
            Row("Leader", Icon(Icons.Crown, Tones.AccentText, 20), Label(Leader, TextRole.Caption, Tones.AccentText))
                .ShownWhen(id.Is(CurrentParty.LeaderId)))
            .Stretch(false).Align(TextAnchor.UpperCenter).Fill(new Insets(8, 40, 8, 8)).ShownWhen(Getter.Not(isFree));
        var iLead = CurrentParty.LeaderId.Is(Player.UserId);
        // Offered to the leader alone, on occupied places other than their own. The id is read at
        // the click, so it names whoever sits here then.
        var kick = IconButton("Kick", Icons.Close, 36).At(TextAnchor.UpperRight, -8, -8)
            .OnClick([new InstructionKickUserFromParty { m_PartyId = CurrentParty.Id, m_UserId = id }])
            .ShownWhen(Getter.All([Getter.Not(isFree), Getter.Not(id.Is(Player.UserId)), iLead]));
        // The whole free place is a button that copies the code it displays.
        var free = Column(
                "Free",
                Icon(Icons.Person, Tones.Muted.Faded(0.5f), 48),
                Label(Free, TextRole.Caption, Tones.Muted).Centered(),
                Label(HowToJoin, TextRole.Caption, Tones.AccentText).Param("Value", CurrentParty.Id).Centered())
            .Stretch(false).Centered().Padding(8, 8).Fill().Surface(Color.Clear).AsButton().OnClick(CopyCode).ShownWhen(isFree);
        return Box($"Place {number}", member, free, kick).Surface(Tones.Sunken).With(variables);
    }
}
