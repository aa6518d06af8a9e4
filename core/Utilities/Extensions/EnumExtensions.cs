using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;
using System.Runtime.Serialization;

namespace Qel.Utilities;

/// <summary>The texts that stand for an enum value. A value that is no single member gives its plain text.</summary>
public static class EnumExtensions
{
    private static readonly ConcurrentDictionary<Enum, string> EnumNamesCache = new();
    private static readonly ConcurrentDictionary<Enum, string> DescriptionsCache = new();

    /// <summary>The value's key in saves and configs.</summary>
    public static string ToMemberName(this Enum value) =>
        EnumNamesCache.GetOrAdd(value, static value => Marker<EnumMemberAttribute>(value)?.Value ?? value.ToString());

    public static string ToDescription(this Enum value) =>
        DescriptionsCache.GetOrAdd(value, static value => Marker<DescriptionAttribute>(value)?.Description ?? value.ToString());

    private static T? Marker<T>(Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();
}
