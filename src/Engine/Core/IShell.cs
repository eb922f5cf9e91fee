namespace Vrel.Engine;

/// <summary>What the game may ask of the desktop around it. Each host has its own.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens a web address that <see cref="Device.OpenUrl"/> has already checked.</summary>
    void Open(Uri address);

    void Minimize();

    void KeepScreenAwake(bool awake);

    void Quit();
}
