/*
 * Checks that Prefs stores values under scoped, typed names, by writing through it and reading the
 * raw Preferences as well. The tests need a running engine, whose relaunch shows what was really
 * kept.
 */
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class PrefsTests
{
    private readonly Prefs _prefs = new("Menu");

    [Fact]
    public void Changes_outlive_the_launch_under_their_scoped_names_and_unchanged_defaults_are_not_stored()
    {
        using var engine = new HeadlessEngine();
        // Writes back the default it has just read, which must leave no key behind.
        _prefs.SetBool("Closed", _prefs.GetBool("Closed"));
        _prefs.SetBool("Open", true);
        _prefs.SetVector3("Place", new Vector3(0, 12.5f, 3));

        engine.Relaunch();

        Assert.False(Preferences.HasKey("Menu.Closed.b"));
        Assert.Equal((1, 12.5f), (Preferences.GetInt("Menu.Open.b"), Preferences.GetFloat("Menu.Place.y")));
        // A new Prefs has to read from the store, whereas the old one might answer from memory.
        Assert.Equal(new Vector3(0, 12.5f, 3), new Prefs("Menu").GetVector3("Place"));
    }

    [Fact]
    public void A_key_exists_only_from_its_storing_to_its_deletion()
    {
        using var engine = new HeadlessEngine();
        Assert.False(_prefs.HasKey("Count"));
        // Asked twice because the first question must not create the key.
        Assert.False(_prefs.HasKey("Count"));

        _prefs.SetInt("Count", 3);
        Assert.True(_prefs.HasKey("Count"));

        _prefs.DeleteKey("Count");
        Assert.Equal((false, 9), (_prefs.HasKey("Count"), _prefs.GetInt("Count", 9)));
    }
}
