using System.Text.Json.Serialization;

namespace Gamehub.Client.Backend.Records;

/// <summary>A friend as scenes keep it in JSON text.</summary>
public sealed class MyApiFriend
{
    /// <summary>As the server reports it; -1 for a user who was only searched for.</summary>
    public int State { get; set; }

    public string? UpdateTime { get; set; }

    public MyApiUser? _user { get; set; }

    [JsonIgnore]
    public MyApiUser? User => _user;

    public override string ToString() => $"State: {State}, UpdateTime: {UpdateTime}, User: {User}, ";
}
