namespace Gamehub.Protocol.Matches;

/// <summary>The opcodes of object replication. A lobby's messages use none of them.</summary>
public static class MatchOpcodes
{
    public const long StateUpdate = 1;
    public const long RequestInstantiate = 100;
    public const long Spawn = 101;
    public const long Destroy = 102;
    public const long RequestDestroy = 103;
    public const long PropUpdate = 104;
    public const long Command = 105;
    public const long ClientRpc = 106;
}
