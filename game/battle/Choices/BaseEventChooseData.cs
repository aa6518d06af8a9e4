namespace Ostrel.Runtime.Configs;

/// <summary>
/// One thing that an event offers, costs or grants. Prices are negative, and percentages are fractions.
/// </summary>
public abstract record BaseEventChooseData
{
    /// <summary>The label of the choice's button, beside its value.</summary>
    [TextKey]
    public string AdditionalTextId { get; init; } = "";

    public ButtonSkins ButtonSkinOverride { get; init; }

    /// <summary>What the button offers instead when the record cannot be applied.</summary>
    public virtual IEventChooseDataFallbackStrategy? FallbackStrategy => null;
}

public enum ButtonSkins { None, Default, Bad }
