namespace Helmbright.Collections;

/// <summary>
/// Picks by key. The earliest of equal keys wins and, unlike in LINQ, an empty sequence always fails.
/// Import this namespace below a file's namespace line, where it takes precedence over LINQ's methods.
/// </summary>
public static class EnumerableExtensions
{
    public static T MaxBy<T, R>(this IEnumerable<T> enumerable, Func<T, R> evaluate)
        where R : IComparable<R> => Pick(enumerable, evaluate, sign: 1);

    public static T MinBy<T, R>(this IEnumerable<T> enumerable, Func<T, R> evaluate)
        where R : IComparable<R> => Pick(enumerable, evaluate, sign: -1);

    private static T Pick<T, R>(IEnumerable<T> enumerable, Func<T, R> evaluate, int sign)
        where R : IComparable<R> => enumerable
        .Select(element => (Element: element, Key: evaluate(element)))
        .Aggregate((best, next) => Math.Sign(next.Key.CompareTo(best.Key)) == sign ? next : best)
        .Element;
}
