/*
 * Treats a null list like an empty one, without throwing.
 */
namespace Orvane.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>(this IList<T>? list) => list is null || list.Count == 0;
}
