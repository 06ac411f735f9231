using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Backend.Google;

[Title("Set Google ID Token"), Menu("Backend/Authentication/Set Google ID Token")]
public sealed class InstructionSetGoogleIdToken : InstantInstruction
{
    public Getter<GameObject?> m_BackendManager { get; init; } = PropertyGetGameObjectBackendManager.Create();

    public Getter<string> m_TokenId { get; init; } = "";

    public Setter<string> m_SetTokenId { get; init; } = Setter.None<string>();

    protected override void Execute(ListRun run)
    {
        var token = m_TokenId.Get(run);
        m_BackendManager.Get<BackendManager>(run)?.googleIdToken = token;
        m_SetTokenId.Set(token, run);
        Log.Message("Google ID Token set.");
    }
}
