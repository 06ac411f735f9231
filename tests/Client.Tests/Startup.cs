using System.Runtime.CompilerServices;
using Gamehub.Client.Toolkit.Values;

namespace Gamehub.Client.Tests;

internal static class Startup
{
    /// <summary>The game registers these before its first scene; the tests of single nodes have no such scene.</summary>
    [ModuleInitializer]
    internal static void RegisterValueTypes()
    {
        ValueObject.RuntimeInit();
        ValueScriptableObject.RuntimeInit();
    }
}
