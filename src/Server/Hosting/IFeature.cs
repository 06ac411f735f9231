namespace Gamehub.Server.Hosting;

/// <summary>A part of the server. Every class with this interface is found by itself.</summary>
public interface IFeature
{
    /// <summary>
    /// SQL that runs at every start, before any service is made: <c>CREATE TABLE IF NOT EXISTS</c> and the like.
    /// </summary>
    string Schema => "";

    void AddServices(IServiceCollection services) { }

    /// <summary>
    /// Adds the HTTP calls and the server functions. It runs before the first request, so start-up work fits here too.
    /// </summary>
    void Map(Api api) { }
}
