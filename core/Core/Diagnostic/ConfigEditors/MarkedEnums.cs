using Qel.Utilities;

namespace Qel.Core;

/// <summary>The enums that declare currencies, sounds and spots. The editors bring their sections in line with them.</summary>
internal static class MarkedEnums
{
    /// <summary>Each with its values in ascending order, negative ones first.</summary>
    public static List<(Type Type, List<Enum> Values)> Find<TMarker>() where TMarker : Attribute =>
    [
        .. typeof(TMarker).GetAllTypesWithAttribute()
            .Select(type => (type, Enum.GetValues(type).Cast<Enum>().OrderBy(Convert.ToDecimal).ToList())),
    ];

    /// <summary>What an editor offers where a currency is to be named.</summary>
    public static List<string> CurrencyChoices() =>
    [
        .. Find<ConsumableCurrenciesAttribute>().SelectMany(marked => marked.Values)
            .Select(value => value.ToMemberName()).Prepend("None").Distinct(),
    ];

    /// <summary>Leaves one entry for each name, in their order: the one that was there, or a new one.</summary>
    public static void Align<T>(List<T> entries, IEnumerable<string> names, Func<T, string?> nameOf, Func<string, T> create)
    {
        var aligned = names.Select(name => entries.Find(entry => nameOf(entry) == name) ?? create(name)).ToList();
        entries.Clear();
        entries.AddRange(aligned);
    }
}
