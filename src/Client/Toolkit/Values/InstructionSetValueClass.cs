namespace Gamehub.Client.Toolkit.Values;

/// <summary>Copies an object; when there is none, the output keeps what it has.</summary>
[Menu("Custom/Value-Object/Set Value Object")]
public sealed class InstructionSetValueClass : InstantInstruction
{
    public Getter<object?> m_Get { get; init; } = GetValueObject.Create();
    public Setter<object?> m_Set { get; init; } = SetEmptyValueObject.Create();

    protected override void Execute(ListRun run)
    {
        if (m_Get.Get(run) is { } value)
            m_Set.Set(value, run);
    }
}
