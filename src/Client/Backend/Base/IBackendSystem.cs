namespace Gamehub.Client.Backend.Base;

/// <summary>A component on or below the hub's object, which is handed the hub when that is created.</summary>
public interface IBackendSystem
{
    BackendManager? BackendManager { get; set; }
}
