namespace Qel.Engine;

/// <summary>Which program is running, and which build of it.</summary>
public sealed record ApplicationInfo(string ProductName, string Identifier, string Version, InstallMode InstallMode);

public enum InstallMode { Unknown, Store, DeveloperBuild, Adhoc, Enterprise, Editor }
