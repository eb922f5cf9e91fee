namespace Vrel.Domain.Windows;

/// <summary>A window that is only shown and hidden, and takes no part in the view stack.</summary>
public class BasicWindow : Component, IWindow
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;
}
