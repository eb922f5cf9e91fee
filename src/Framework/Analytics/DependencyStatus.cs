/*
 * Tells whether an analytics provider can be used at all.
 */
namespace Helmbright.Analytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
