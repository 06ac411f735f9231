using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Stage.Moves;

/// <summary>The data assets of every blank play and filling.</summary>
public static class HandPlayAssets
{
    private static readonly AudioClip s_touch = Synth.Clip(
        "Touch", 0.12f, s => s.Knock(0, 260, 0.06f).Noise(0, 0.05f, 600, 2200));
    private static readonly AudioClip s_beat = Synth.Clip("Beat", 0.22f, s => s.Knock(0, 150, 0.14f));
    private static readonly Dictionary<string, HandPlayData> s_assets = Build().ToDictionary(asset => asset.Name);

    // Clips are posed when a table first asks for them, not while the game starts.
    private static readonly Dictionary<(string, bool), AnimationClip> s_makingRoom = [];

    /// <summary>Every asset under its id, for the component that animates hand plays.</summary>
    public static GlobalNameVariables ById
    {
        get
        {
            var variables = new GlobalNameVariables { Name = "Hand Plays" };
            foreach (var (id, asset) in s_assets)
                variables.Declare<DataAsset>(id, asset);

            return variables;
        }
    }

    public static BlankPlayData Of(HandPlay play) => (BlankPlayData)s_assets[play.Id];

    public static FillingPlayData Of(Filling filling) => (FillingPlayData)s_assets[filling.Id];

    /// <summary>What the teammate between the two of a filling does meanwhile, in step with the filler.</summary>
    public static AnimationClip MakingRoom(Filling filling, bool isMale)
    {
        if (!s_makingRoom.TryGetValue((filling.Id, isMale), out var clip))
            s_makingRoom[(filling.Id, isMale)] = clip = Fillings.MakingRoom(filling).ToClip(isMale, isRight: true);

        return clip;
    }

    public static void Register()
    {
        foreach (var (id, asset) in s_assets)
        {
            Resources.Register(HandPlays.PathOf(id), () => asset);
            Resources.Register(HandPlays.IconPathOf(id), () => asset.icon.Get(new Args())!);
        }
    }

    private static IEnumerable<HandPlayData> Build() =>
    [
        Blank(BlankPlays.Cover(), HandPlayTerms.Cover, HandPlayTerms.CoverHow, HandPlayIcons.Cover),
        Blank(BlankPlays.Knock(), HandPlayTerms.Knock, HandPlayTerms.KnockHow, HandPlayIcons.Knock),
        Blank(BlankPlays.Pour(), HandPlayTerms.Pour, HandPlayTerms.PourHow, HandPlayIcons.Pour),
        Blank(BlankPlays.Scissors(), HandPlayTerms.Scissors, HandPlayTerms.ScissorsHow, HandPlayIcons.Scissors),
        Blank(BlankPlays.Mill(), HandPlayTerms.Mill, HandPlayTerms.MillHow, HandPlayIcons.Mill),
        Blank(BlankPlays.Falcon(), HandPlayTerms.Falcon, HandPlayTerms.FalconHow, HandPlayIcons.Falcon),
        Blank(BlankPlays.Drum(), HandPlayTerms.Drum, HandPlayTerms.DrumHow, HandPlayIcons.Drum),
        .. Filling(
            HandPlays.Gift,
            Fillings.GiftFiller,
            Fillings.GiftReceiver,
            new(HandPlayTerms.Gift, HandPlayTerms.GiftHow, HandPlayIcons.Gift)),
        .. Filling(
            HandPlays.Toast,
            Fillings.ToastFiller,
            Fillings.ToastReceiver,
            new(HandPlayTerms.Toast, HandPlayTerms.ToastHow, HandPlayIcons.Toast)),
    ];

    private static BlankPlayData Blank(Choreography moves, Term title, Term description, Sprite icon) =>
        Play(moves.Play, new Card(title, description, icon), (isMale, isRight) => Posed(() => moves.ToClip(isMale, isRight)), moves.Beats);

    /// <summary>A clip that is posed when it is first read.</summary>
    private static Getter<AnimationClip?> Posed(Func<AnimationClip> pose)
    {
        var clip = new Lazy<AnimationClip>(pose);
        return Getter.Of<AnimationClip?>(_ => clip.Value);
    }

    private static HandPlayData[] Filling(
        Filling filling, Func<float, Choreography> filler, Func<float, Choreography> receiver, Card card) =>
    [
        new FillingPlayData
        {
            Name = filling.Id,
            id = filling.Id,
            title = card.TitleText,
            description = card.DescriptionText,
            icon = card.Icon,
            fillerHandPlayData = filling.Filler.Id,
            receiverHandPlayData = filling.Receiver.Id,
        },
        Play(filling.Filler, card, (isMale, isRight) => ByDistance(filler, isMale, isRight)),
        Play(filling.Receiver, card, (isMale, isRight) => ByDistance(receiver, isMale, isRight)),
    ];

    /// <summary>Asked with the character as self and the teammate as target, it reaches as far as they sit apart.</summary>
    private static Getter<AnimationClip?> ByDistance(Func<float, Choreography> moves, bool isMale, bool isRight)
    {
        var (near, far) = (Posed(() => moves(Seating.Spacing).ToClip(isMale, isRight)),
            Posed(() => moves(2 * Seating.Spacing).ToClip(isMale, isRight)));
        return Getter.Of(args => args is { Self.Transform: var self, Target.Transform: var teammate }
            && Vector3.Distance(self.Position, teammate.Position) > 1.5f * Seating.Spacing ? far.Get(args) : near.Get(args));
    }

    private static BlankPlayData Play(
        HandPlay play, Card card, Func<bool, bool, Getter<AnimationClip?>> clip, params IEnumerable<float> beats) => new()
        {
            Name = play.Id,
            id = play.Id,
            title = card.TitleText,
            description = card.DescriptionText,
            icon = card.Icon,

            // A man's clips are the generic ones, from which the lists and the timing bar take a play's length.
            animationLeftHand = clip(true, false),
            animationRightHand = clip(true, true),
            animationFemaleLeftHand = clip(false, false),
            animationFemaleRightHand = clip(false, true),
            invisibleRangeMin = play.Windows[0].InvisibleMin,
            invisibleRangeMax = play.Windows[0].InvisibleMax,
            visibleRangeMin = play.Windows[0].VisibleMin,
            visibleRangeMax = play.Windows[0].VisibleMax,
            dropRangeMax = 1,
            m_Difficulty = play.Difficulty,
            swapPoints =
        [
            .. play.Windows.Select(window => new BlankPlayData.SwapPoint
            {
                invisibleRangeMin = window.InvisibleMin,
                invisibleRangeMax = window.InvisibleMax,
                visibleRangeMin = window.VisibleMin,
                visibleRangeMax = window.VisibleMax,

                // The clip falls behind the judged position by what it is slowed, so a first swap must not hide a second window.
                slowMotionSpeed = 0.35f,
                slowMotionMaxSec = play.Difficulty == 0 ? 0 : window == play.Windows[^1] ? 0.25f : 0.07f,
            }),
        ],

            // Hands are heard to meet whether or not the ball moves, so the sound gives nothing away.
            timedEvents =
        [
            .. play.Windows.Select(window => Heard(window.InvisibleMin, s_touch)),
            .. beats.Select(share => Heard(share, s_beat)),
        ],
        };

    private static BlankPlayData.TimedInstructionEvent Heard(float share, AudioClip sound) =>
        new() { normalizedTime = share, instructions = [new InstructionPlaySound(sound)] };

    private sealed record Card(Term Title, Term Description, Sprite Icon)
    {
        public Getter<string> TitleText => Getter.Of(() => Title.Text);
        public Getter<string> DescriptionText => Getter.Of(() => Description.Text);
    }
}
