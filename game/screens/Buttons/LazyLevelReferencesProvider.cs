namespace Ostrel.Runtime.UI;

/// <summary>Hands the feed and the buttons to the run's services, which are made before the screen that holds them.</summary>
public interface ILazyLevelReferencesProvider
{
    IDialogSpawner DialogSpawner { get; set; }

    IButtonsSpawner ButtonsSpawner { get; set; }

    /// <summary>Ends when both are set; neither may be used before.</summary>
    Task WaitForReferencesCollected();
}

/// <inheritdoc />
public sealed class LazyLevelReferencesProvider : ILazyLevelReferencesProvider
{
    public IDialogSpawner DialogSpawner { get; set; } = null!;

    public IButtonsSpawner ButtonsSpawner { get; set; } = null!;

    public Task WaitForReferencesCollected() => Wait.Until(() => DialogSpawner is not null && ButtonsSpawner is not null);
}
