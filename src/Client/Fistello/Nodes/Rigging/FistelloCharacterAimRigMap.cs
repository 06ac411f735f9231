using System.Diagnostics.CodeAnalysis;

namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>A character's aim rigs by key. Keys ignore case and outer blanks, and a blank key is the default one.</summary>
public sealed class FistelloCharacterAimRigMap : Component
{
    public const string DefaultKey = "Default";

    public AimRigEntry?[] m_Entries { get; init; } = [];

    /// <summary>The first entry with the key decides, even when it is incomplete.</summary>
    public bool TryResolve(string? key, [NotNullWhen(true)] out GameObject? rig, [NotNullWhen(true)] out GameObject? multiAim)
    {
        var entry = Array.Find(m_Entries, entry => entry is not null && Normalize(entry.Key).IsLike(Normalize(key)));
        rig = entry?.m_RigObject.Get(new Args());
        multiAim = entry?.m_MultiAimConstraintObject.Get(new Args());
        return rig is not null && multiAim is not null;
    }

    private static string Normalize(string? key) => string.IsNullOrWhiteSpace(key) ? DefaultKey : key.Trim();

    public sealed class AimRigEntry
    {
        public string m_Key { get; init; } = DefaultKey;
        public Getter<GameObject?> m_RigObject { get; init; } = Objects.None;
        public Getter<GameObject?> m_MultiAimConstraintObject { get; init; } = Objects.None;

        public string Key => m_Key;
    }
}
