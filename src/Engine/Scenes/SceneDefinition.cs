using Autofac;

namespace Vrel.Engine;

/// <summary>How to make a scene: its trees, back to front, and the services that live as long as it does.</summary>
public sealed record SceneDefinition(string Name, Func<Node[]> Build, Action<ContainerBuilder>? Install = null);
