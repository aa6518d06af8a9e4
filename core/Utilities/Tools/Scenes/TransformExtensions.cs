/*
 * Climbs the parents by recursion and appends the names on the way back.
 */
using System.Text;

namespace Qel.Core;

/// <summary>Writes where a node is, such as "/Root/A/B".</summary>
public static class TransformExtensions
{
    public static string GetFullPath(this Node transform) => transform.BuildFullPath(new StringBuilder()).ToString();

    /// <summary>
    /// A node without a parent starts from the builder as given.
    /// </summary>
    public static StringBuilder BuildFullPath(this Node transform, StringBuilder pathBuilder) =>
        (transform.Parent?.BuildFullPath(pathBuilder) ?? pathBuilder).Append('/').Append(transform.Name);
}
