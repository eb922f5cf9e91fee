/*
 * Copies an array without an item's first match, or returns the same array if there is none.
 */
namespace Vrel.Engine;

internal static class ArrayExtensions
{
    public static T[] Without<T>(this T[] items, T item) =>
        Array.IndexOf(items, item) is >= 0 and var index
            ? [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)]
            : items;
}
