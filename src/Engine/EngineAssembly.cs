namespace Vrel.Engine;

/// <summary>Names the engine's assembly, for code that looks its types up.</summary>
public static class EngineAssembly;
