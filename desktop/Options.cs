/*
 * Turns the command-line arguments into an immutable record. Parse starts from the defaults and
 * reads the arguments from left to right through a queue, from which ValueOf also takes the value
 * after an option. Input it can't use ends in a StartupException.
 */
using System.Globalization;

namespace Plenvara.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string DataFolder, int? Seed = null, Uri? Backend = null, bool ShowsVersion = false, bool ShowsHelp = false)
{
    public static string Help => $"""
        Usage: Plenvara [options]

          --data DIR      keep saves and the log in DIR (default: {DefaultDataFolder})
          --seed N        start the random numbers from the whole number N
          --backend URL   use the backend at URL instead of starting one
          --version       print the version
          --help          print this text
        """;

    /// <summary>Whether the data folder is the game's own choice rather than one given with --data.</summary>
    public bool HasOwnDataFolder => DataFolder == DefaultDataFolder;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default option
    /// would give an empty string.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plenvara");

    public static Options Parse(IEnumerable<string> arguments)
    {
        // Each option copies the record with one change, so the last of a repeated option wins:
        // --seed 1 --seed 2 gives 2.
        var options = new Options(DefaultDataFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data" => options with { DataFolder = ValueOf(option, rest) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option, rest)) },
                "--backend" => options with { Backend = ParseAddress(ValueOf(option, rest)) },
                "--version" => options with { ShowsVersion = true },
                "--help" => options with { ShowsHelp = true },
                _ => throw new StartupException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// An argument with two leading dashes is taken for the next option, so --data --help throws,
    /// while --seed -5 passes.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {option} needs a value. Try --help.");

    /// <summary>
    /// Uri puts the scheme in lower case, so HTTP in capitals passes too.
    /// </summary>
    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new StartupException($"The backend's address must start with http:// or https://, unlike '{text}'.");

    /// <summary>
    /// Takes a leading sign but no decimals: -5 passes, while 1.5 and 2147483648 throw.
    /// </summary>
    private static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw new StartupException($"The seed must be a whole number of 32 bits, not '{text}'.");
}
