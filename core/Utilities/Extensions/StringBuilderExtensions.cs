using System.Text;

namespace Dunmoss.Utilities;

/// <summary>Keeps a condition inside a chain of appends.</summary>
public static class StringBuilderExtensions
{
    public static StringBuilder AppendIf(this StringBuilder builder, bool condition, string value) =>
        condition ? builder.Append(value) : builder;
}
