/*
 * Records the events that reach Fistello's triggers as a set of words, so a journey can check at
 * its end that each expected one fired at least once. Global listeners sit on a persistent object,
 * and a spawn listener there adds further ones to each network object that appears. Events with a
 * value store it in one shared variable, which the instruction that follows turns into a word. It
 * has to be created before the match, or the first spawns go unheard.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Events.Own;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Journeys.Tests.Fistello;

/// <summary>Notes what reaches Fistello's triggers, as "request blankPlay" or "card antenna", across scene loads.</summary>
internal sealed class HeardTriggers : HashSet<string>
{
    /// <summary>
    /// Shared by the listeners, which works because each one fills it just before its own note
    /// reads it.
    /// </summary>
    private readonly Variable<string> _word = Variable.Of("");

    public HeardTriggers()
    {
        // A request changes both when it starts and when it ends. Requiring this flag keeps the
        // ends out, so a noted request was really made active.
        var isActive = Variable.Of(false);
        SceneManager.Persistent.Add(new GameObject("Ears")
            .On(new EventFistelloAnyCharacterRequestChanged { m_SetRequestId = _word, m_SetIsActive = isActive },
            [
                new InstructionRequire([isActive]),
                Note("request"),
            ])
            .On(new EventFistelloAnyTeamCardUsed { m_SetCardId = _word }, [Note("card")])
            .On(new EventFistelloAnyNotification { m_SetKind = _word }, [Note("notice")])
            .On(new EventFistelloBallStatusChanged { m_SetStatus = _word }, [Note("ball")])
            .On(new EventFistelloTeamSuggestionChanged { m_SetChangeType = _word }, [Note("suggestion")])
            .On(new EventFistelloCurrentSeekerCharacterChanged(), [Mark("seeker")])
            .On(new EventFistelloTeamScoreChanged(), [Mark("score")])
            .On(new EventFistelloArmedPenaltyRemoveOneHandInTeamChanged(), [Mark("armed")])
            .On(new EventFistelloBlankPlayRemainingChanged(), [Mark("remaining")])
            .On(new EventFistelloMaxFullHandOpenAttemptsChanged(), [Mark("attempts")])
            .On(new EventFistelloTeamAvailableCardsChanged(), [Mark("available")])
            .On(new EventNetworkObjectSpawn(), [new InstructionCall(run => ListenTo(run.Target!))]));
    }

    /// <summary>
    /// The fixed words that a full match must produce. Those with a value, such as a card or an
    /// outcome, depend on the cards played, so the journey lists them itself, along with "role
    /// added".
    /// </summary>
    public static string[] Marks { get; } =
        [
            "seeker",
            "score",
            "armed",
            "remaining",
            "attempts",
            "available",
            "dropped",
            "filling",
            "completed",
            "filled",
            "left",
            "right",
            "dealt",
            "asked",
        ];

    /// <summary>
    /// Hooked to the object itself, so a character spawned again after a reconnection gets
    /// listeners of its own. Repeated words change nothing, because this is a set.
    /// </summary>
    private void ListenTo(GameObject character) => character
        .On(new EventFistelloCharacterHandPlayBallSwapChanged { m_Character = character, m_SetOutcome = _word }, [Note("swap")])
        .On(new EventFistelloCharacterHandPlayRun { m_Character = character, m_SetPlayDataId = _word }, [Note("play")])
        .On(new EventFistelloCharacterHandPlayBallDropped { m_Character = character }, [Mark("dropped")])
        .On(new EventFistelloCharacterFillingStarted { m_Character = character }, [Mark("filling")])
        .On(new EventFistelloCharacterCompletedBlankPlayCountChanged { m_Character = character }, [Mark("completed")])
        .On(new EventFistelloCharacterFilledTeammateCountChanged { m_Character = character }, [Mark("filled")])
        .On(new EventFistelloCharacterLeftHandUpValueChanged { m_Character = character }, [Mark("left")])
        .On(new EventFistelloCharacterRightHandUpValueChanged { m_Character = character }, [Mark("right")])
        .On(new EventCharacterRoleAdded { m_Character = character, m_Role = "SEEKER" }, [Mark("role added")])
        .On(new EventCharacterRoleRemoved { m_Character = character, m_Role = FistelloRoles.Dealer }, [Mark("dealt")])
        .On(new EventFistelloCharacterRequestChanged { m_Character = character, m_RequestId = "HANDSUP" }, [Mark("asked")]);

    /// <summary>
    /// The variable is read when the instruction runs, not when it is built, so it holds the value
    /// of the event that has just fired.
    /// </summary>
    private InstructionCall Note(string kind) => new(() => Add($"{kind} {_word.Value}"));

    private InstructionCall Mark(string name) => new(() => Add(name));
}
