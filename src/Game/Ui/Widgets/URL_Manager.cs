namespace Vrel.Ui;

/// <summary>Opens web pages for the buttons that are wired to it.</summary>
public sealed class URL_Manager : Component
{
    public void OpenURL(string url) => Device.OpenUrl(url);
}
