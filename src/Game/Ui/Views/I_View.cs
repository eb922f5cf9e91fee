namespace Vrel.Ui;

/// <summary>A screen that others, such as the tutorial, can open without knowing its kind.</summary>
public interface I_View
{
    void OpenView();
}
