using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>What the records of road events must be for their buttons to work. Each rule answers its problems.</summary>
internal static class ChoiceRules
{
    /// <summary>A button that can always be pressed, so that the day has a way on.</summary>
    public static IEnumerable<string> Free(string name, BaseEventChooseData choice) =>
        choice is CurrencyChooseEventData { IsValuePercent: true } or CurrencyChooseEventData { Value: < 1 }
            ? [$"{name} must be open to a player without money"]
            : Shown(name, choice);

    /// <summary>A change of no money cannot be applied, so its button would never be enabled.</summary>
    public static IEnumerable<string> Price(string name, BaseEventChooseData choice) => choice switch
    {
        CurrencyChooseEventData { IsValuePercent: false, Value: > -1 } => [$"{name} must be -1 or less"],
        CurrencyChooseEventData { IsValuePercent: true, Value: < -1 or >= 0 } =>
            [$"{name} must be a fraction from -1 to below 0"],
        _ => Shown(name, choice),
    };

    public static IEnumerable<string> Shown(string name, BaseEventChooseData choice) =>
        choice is HpChooseEventData or TextChooseEventData or CurrencyChooseEventData
            or StatChooseEventData { StatType: StatType.MaxHealth }
            ? []
            : [$"no button can show {name}: it must be health, maximum health, money or a text"];
}
