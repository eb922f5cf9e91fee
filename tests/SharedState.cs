namespace Vrel.Tests;

/// <summary>The stage, the cache and the backend client are static, so tests that use them take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public static class SharedState
{
    public const string Name = "Shared state";
}
