namespace Qel.Engine;

/// <summary>Everything that differs between the desktop and a headless run.</summary>
public sealed record EngineHost
{
    public required ApplicationInfo Application { get; init; }

    public required ContentFolder Content { get; init; }

    public required IFileSystem Files { get; init; }

    public required TimeProvider DeviceClock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Takes each line of the log, on whichever thread wrote it.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Hands a link that has passed <see cref="Qel.Engine.Application.OpenUrl"/> to the system.</summary>
    public required Action<Uri> OpenLink { get; init; }

    /// <summary>A host without one is offline.</summary>
    public INetwork? Network { get; init; }

    /// <summary>A host without one is silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public IClipboard? Clipboard { get; init; }

    /// <summary>Gives back to the system what the process holds and no longer uses. A host without one keeps it.</summary>
    public Action? ReleaseMemory { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Runs after the installers of each scene, so that a host can add to their bindings or replace some.</summary>
    public Action<Container>? AmendBindings { get; init; }
}
