/*
 * Names the letter case that CaseExtensions.ApplyTo gives a text.
 */
namespace Helmbright.Localization;

public enum Case
{
    None = 0,
    Upper = 1,
    Lower = 2,
    Capitalize = 3,
}
