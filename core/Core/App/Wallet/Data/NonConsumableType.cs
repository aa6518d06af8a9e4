using System.Runtime.Serialization;

namespace Qel.Core;

/// <summary>The unlocks that are bought once and kept.</summary>
[NonConsumable]
public enum NonConsumableType
{
    [EnumMember(Value = "noads")]
    NoAds,
}
