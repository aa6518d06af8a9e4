namespace Qel.Core;

/// <summary>Names the string tables. There is one: all the files of a locale together.</summary>
public static class TableLocalizerTables
{
    public const string GlobalLocalizationTableName = "GlobalLocalization";
}
