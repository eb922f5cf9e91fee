namespace Vrel.Engine;

/// <summary>Swallows the pointer, so that nothing behind its node, or above it in the tree, is reached.</summary>
public sealed class Blocker : Component, IPointerTarget;
