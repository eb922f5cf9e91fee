/*
 * Axis flags that combine bitwise, so one can be cleared alone.
 */
namespace Vrel.Engine;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
