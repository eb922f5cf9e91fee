/*
 * Names the preferred row; an unset field reads as Frontline.
 */
namespace Vrel.Characters;

public enum FormationPreferredPosition
{
    Frontline,
    Backline,
}
