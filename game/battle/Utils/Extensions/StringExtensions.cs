namespace Ostrel.Runtime.Utils.Extensions;

/// <summary>What the battle buttons join their texts with.</summary>
public static class StringExtensions
{
    public const string Space = " ";
}
