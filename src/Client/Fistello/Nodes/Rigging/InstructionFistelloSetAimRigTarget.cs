/*
 * Makes a target the one source of a multi-aim constraint, rebuilds the rig and sets the rig's
 * weight. Run finds the rig and constraint objects, through getters or by key in the character's
 * FistelloCharacterAimRigMap; Aim takes the components from them and leaves the fade to a
 * RuntimeRigWeightDriver on the rig object. A missing piece ends the node with a warning, except
 * for the RigBuilder, without which it carries on.
 */
using Gamehub.Engine.Animation.Rigging;

namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>Points a character's aim rig at a target, and fades the rig in and out. What is missing is warned of.</summary>
[Menu("Custom/In-Game/Fistello/Characters/Set Aim Rig Target")]
public sealed class InstructionFistelloSetAimRigTarget : Instruction
{
    public enum RigReferenceMode
    {
        DirectObjects,
        CharacterRigMap,
    }

    public Getter<GameObject?> m_Character { get; init; } = Objects.Self;
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public RigReferenceMode m_RigReferenceMode { get; init; }
    /// <summary>
    /// Read only in CharacterRigMap mode, as the two object getters below are only in DirectObjects
    /// mode.
    /// </summary>
    public string m_RigKey { get; init; } = FistelloCharacterAimRigMap.DefaultKey;

    /// <summary>When it is left out, the character itself.</summary>
    public Getter<GameObject?>? m_RigObject { get; init; }

    /// <summary>When it is left out, the rig object.</summary>
    public Getter<GameObject?>? m_MultiAimConstraintObject { get; init; }

    public float m_PeakWeight { get; init; } = 1;

    /// <summary>When all three durations are 0 the rig stays at its peak.</summary>
    public Getter<double> m_BlendInDuration { get; init; } = 0.1;

    public Getter<double> m_HoldDuration { get; init; } = 0.35;
    public Getter<double> m_BlendOutDuration { get; init; } = 0.1;
    public bool m_WaitForComplete { get; init; }

    public override Task Run(ListRun run)
    {
        if (m_Character.Get(run) is not { } character)
            return Warn("[AimRig] Character is null");
        if (m_Target.Get(run) is not { } target)
            return Warn($"[AimRig] Target is null character={character.Name}");

        GameObject? rig, multiAim;
        if (m_RigReferenceMode == RigReferenceMode.CharacterRigMap)
        {
            if (character.GetComponent<FistelloCharacterAimRigMap>() is not { } map)
                return Warn($"[AimRig] FistelloCharacterAimRigMap not found on character={character.Name}");
            if (!map.TryResolve(m_RigKey, out rig, out multiAim))
                return Warn($"[AimRig] Rig map key not found or invalid key={m_RigKey} character={character.Name}");
        }
        else
        {
            // The rig has to be found before the constraint object, which falls back to it.
            if ((rig = (m_RigObject ?? character).Get(run)) is null)
                return Warn($"[AimRig] RigObject is null character={character.Name}");
            if ((multiAim = (m_MultiAimConstraintObject ?? rig).Get(run)) is null)
                return Warn($"[AimRig] MultiAimConstraintObject is null rigObject={rig.Name}");
        }

        return Aim(rig, multiAim, target, run);
    }

    /// <summary>
    /// Returns a finished task, so that a caller can log and leave in one statement and the list
    /// goes on.
    /// </summary>
    private static Task Warn(string line)
    {
        Log.Warning(line);
        return Task.CompletedTask;
    }

    private Task Aim(GameObject rigObject, GameObject multiAim, GameObject target, ListRun run)
    {
        if (rigObject.GetComponent<Rig>() is not { } rig)
            return Warn($"[AimRig] Rig component not found on {rigObject.Name}");
        if (multiAim.GetComponent<MultiAimConstraint>() is not { } constraint)
            return Warn($"[AimRig] MultiAimConstraint component not found on {multiAim.Name}");

        // The old sources are dropped and are not put back when the fade ends. The build comes
        // after this change, so that it works from the new target.
        constraint.Sources.Clear();
        constraint.Sources.Add(new WeightedSource(target.Transform, 1));
        if (rigObject.GetComponentInParent<RigBuilder>() is { } builder)
            builder.Build();
        else
            Warn($"[AimRig] RigBuilder component not found on or above {rigObject.Name}");

        var envelope = Envelope.Of(m_BlendInDuration.Get(run), m_HoldDuration.Get(run), m_BlendOutDuration.Get(run));
        // Set here and not left to the driver, so that the rig does not keep its old weight until
        // the driver's first update.
        rig.Weight = envelope.Total > 0 ? 0 : m_PeakWeight;
        if (envelope.Total <= 0)
            return Task.CompletedTask;

        // A run during an earlier fade of the same rig object takes over its driver and starts
        // again from 0.
        var driver = rigObject.GetOrAddComponent<RuntimeRigWeightDriver>();
        driver.RigComponent = rig;
        driver.Envelope = envelope;
        driver.StartWeight = 0;
        driver.PeakWeight = Scalar.Clamp01(m_PeakWeight);
        driver.EndWeight = 0;
        driver.Restart();
        return m_WaitForComplete ? run.Until(() => !driver.IsAlive) : Task.CompletedTask;
    }
}
