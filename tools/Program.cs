/*
 * Renders the sound recipes to Ogg files, one folder per recipe class, and exits with 0 when done,
 * 1 when writing or encoding fails, and 2 on wrong usage.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.Json;
using Plenvara.Tools;

if (args is not [var output] || output.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools -c Release -- content/sounds");
    return 2;
}

try
{
    foreach (var category in new[] { typeof(Common), typeof(Gameplay), typeof(Roadside), typeof(Jingles), typeof(Music) })
    {
        var folder = Directory.CreateDirectory(Path.Combine(output, FileName(category)));
        foreach (var recipe in category.GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            // A public static method that takes parameters or returns something else throws here,
            // uncaught, so helpers in recipe classes must be private.
            var sound = recipe.CreateDelegate<Func<Sound>>()();
            OggEncoder.Write(sound, Path.Combine(folder.FullName, $"{FileName(recipe)}.ogg"));
            Console.WriteLine($"{folder.Name}/{FileName(recipe)} {sound.Seconds:0.00} s");
        }
    }

    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// GetMoney in Gameplay becomes gameplay/get_money.ogg.
static string FileName(MemberInfo member) => JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name);
