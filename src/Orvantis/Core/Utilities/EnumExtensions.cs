namespace Orvantis.Core;

public static class EnumExtensions
{
    /// <summary>Lazily joins three sequences element by element, until the first of them ends.</summary>
    public static IEnumerable<TResult> ZipThree<T1, T2, T3, TResult>(
        this IEnumerable<T1> source, IEnumerable<T2> second, IEnumerable<T3> third, Func<T1, T2, T3, TResult> func) =>
        source.Zip(second, third).Select(items => func(items.First, items.Second, items.Third));
}
