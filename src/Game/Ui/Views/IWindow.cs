/*
 * Lets callers show or hide a window without knowing its class.
 */
namespace Vrel.Domain.Windows;

public interface IWindow
{
    void Show();

    void Hide();
}
