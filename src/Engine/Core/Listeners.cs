namespace Vrel.Engine;

/// <summary>
/// An event with two kinds of listener: those a layout wires, which stay for good, and those that code adds
/// and removes while the game runs.
/// </summary>
public sealed class Listeners
{
    private Action? wired;
    private Action? added;

    public void Wire(Action listener) => wired += listener;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    /// <summary>Drops the listeners that were added, and keeps those that were wired.</summary>
    public void RemoveAll() => added = null;

    public void Invoke() => (wired + added)?.Invoke();
}
