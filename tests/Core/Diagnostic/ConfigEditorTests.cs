/*
 * Drives the debug menu's config editors by clicks and typed text, and checks what they do to the
 * live configs and to the files saved on the device. DebugGame opens the menu at a given page, the
 * tests act on it, and the results are read from the resolved configs, often after a restart from
 * the menu. To find unwanted changes, Settings flattens all config sections into lines of path and
 * value that can be compared as sets. The menu has to be opened again after a restart before it
 * can be used.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Qel.Core;
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class ConfigEditorTests
{
    /// <summary>
    /// True once an editor has saved anything to the device.
    /// </summary>
    private static bool HasDeviceConfigs => DataFolder.List(ConfigService.PathInPersistentData).Any();

    [Fact]
    public void Opening_every_foldout_changes_no_shipped_setting()
    {
        using var game = DebugGame.InMenu();
        // Taken before the first foldout opens, since merely drawing an editor can rebuild the
        // lists it shows.
        var shipped = Settings(game);

        // Too many to click one by one, so they are opened as an earlier launch would have left them.
        foreach (var sound in game.Resolve<AudioConfig>().CategorySettings.SelectMany(all => all.SoundPropertyContainers))
            new Prefs("SoundConfig").SetBool(sound.Name, true);
        foreach (var spot in game.Resolve<SpotsConfig>().Spots) new Prefs("SpotConfigDrawer").SetBool(spot.SpotName!, true);
        while (ClosedFoldout(game) is { } foldout) game.ClickGui(foldout);

        // Makes sure the sound foldouts really opened; otherwise the comparison below would pass
        // without having tested them.
        Assert.Contains("PlayOneShot", game.GuiTexts);
        // Compared as sets, so a new order does not count as a change. A changed value appears
        // twice, as its new line under added and its old one under dropped.
        var (added, dropped) = (Settings(game).Except(shipped).ToList(), shipped.Except(Settings(game)).ToList());
        Assert.True(added.Count + dropped.Count == 0, string.Join('\n', ["Added:", .. added, "Dropped:", .. dropped]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_typed_value_takes_effect_and_outlasts_a_restart_until_the_configs_are_reset()
    {
        using var game = DebugGame.InMenu("Configs", "Common");

        game.TypeInGui("7.5", nameof(CommonConfig.ReviveDuration));
        Assert.Equal(7.5f, game.Resolve<CommonConfig>().ReviveDuration);
        game.RestartFromMenu();
        Assert.Equal(7.5f, game.Resolve<CommonConfig>().ReviveDuration);

        game.OpenMenu();
        game.RestartFromMenu("ResetCurrentConfigToDefault");
        // 3 is the shipped value, back in force once the saved configs are gone.
        Assert.Equal(3, game.Resolve<CommonConfig>().ReviveDuration);
        Assert.False(HasDeviceConfigs);
    }

    [Fact]
    public void Nothing_is_saved_before_the_configs_have_loaded()
    {
        using var game = DebugGame.InMenu();
        // Takes the service out of its loaded state, so the editor may only show that it is
        // initializing and must not write a file.
        game.Resolve<ConfigService>().Terminate();

        game.ClickGui("Configs");

        Assert.Contains("Initialization", game.GuiTexts);
        Assert.False(HasDeviceConfigs);
    }

    [Fact]
    public void An_editor_drops_what_no_enum_declares_and_keeps_the_settings_of_the_rest()
    {
        using var game = DebugGame.InMenu("Configs");
        var audio = game.Resolve<AudioConfig>();
        var (category, declared) = (audio.CategorySettings[0], audio.CategorySettings.Count);
        var sound = category.SoundPropertyContainers[0].Name;
        // Marks the category with a setting that must survive the rebuild. One declared sound is
        // then replaced by an undeclared one, and an undeclared category is added, so the editor
        // has something to restore and something to drop.
        category.StopOnFocusLost = false;
        category.SoundPropertyContainers[0] = new AudioPropertyContainer("Undeclared");
        audio.CategorySettings.Add(new CategorySettings { Category = "Undeclared" });

        game.ClickGui(nameof(AudioConfig));

        Assert.Equal(declared, audio.CategorySettings.Count);
        // Found by Equals, because the editor may have put a new object in the list.
        var rebuilt = audio.CategorySettings.Single(category.Equals);
        Assert.False(rebuilt.StopOnFocusLost);
        // Only these two names matter here: the declared sound must be back and the undeclared one
        // gone.
        Assert.Equal([sound], rebuilt.SoundPropertyContainers.Select(entry => entry.Name).Intersect([sound, "Undeclared"]));
    }

    [Fact]
    public void An_event_has_an_entry_only_while_something_of_it_is_switched_off()
    {
        using var game = DebugGame.InMenu("Configs", "Analytics", "Firebase");
        var entries = game.Resolve<AnalyticsConfig>().FirebaseDriverData.EventsData;

        game.ClickGui("Banner Click");
        Assert.Contains(entries, entry => entry is { Name: "Banner Click", FullyDisabled: true });

        // The second click switches the event on again, and its entry must vanish instead of
        // staying behind with nothing disabled.
        game.ClickGui("Banner Click");
        Assert.DoesNotContain(entries, entry => entry.Name == "Banner Click");

        game.ClickGui("Currency Add", CurrencyEvent.BALANCE);
        Assert.Equal([CurrencyEvent.BALANCE], entries.Single(entry => entry.Name == "Currency Add").DisabledParams);
    }

    [Fact]
    public void A_spot_that_changes_its_activity_loses_the_settings_of_the_old_one()
    {
        using var game = DebugGame.InMenu("Configs", nameof(SpotsConfig));
        // Needs a spot that has cycles, or there would be no old settings to lose.
        var spot = game.Resolve<SpotsConfig>().Spots.First(spot => spot.CyclesConfig.Count > 0);

        game.ClickGui(spot.SpotName!);
        game.ClickGui("ActivityType:");
        game.ClickGui("ActivityType:", "Banner");

        Assert.Equal((SpotActivityType.Banner, 0), (spot.ActivityType, spot.CyclesConfig.Count));
    }

    [Fact]
    public void A_hunts_drop_is_put_together_by_clicks_and_outlasts_a_restart()
    {
        using var game = DebugGame.InMenu("Configs", nameof(HuntConfig));
        // A new drop is named after its index: with two drops present, the next is "Item drop_2".
        var name = $"Item drop_{game.Resolve<HuntConfig>().ItemDrop.Count}";

        game.ClickGui("Items drop", "+");
        game.ClickGui(name);
        game.ClickGui("Items to drop config", "+");
        game.ClickGui("ItemName");
        game.ClickGui("ItemName");
        game.TypeInGui("4", "Weight");
        game.RestartFromMenu();

        var item = Assert.Single(game.Resolve<HuntConfig>().ItemDrop.Single(drop => drop.Name == name).Items);
        Assert.NotNull(game.Resolve<CommonConfig>().GetCurrencySettings(item.ItemName!));
        // The weight was typed in; the amount of 1 is the default, which no click touched.
        Assert.Equal((4, 1), (item.Weight, item.Amount));
    }

    /// <summary>
    /// Finds the next foldout to open, or null when none is left, which ends the caller's loop.
    /// Skip(1) shifts the index by one, so shown[i] is the element just before the button: for the
    /// button at position 5, i is 4. A button counts if it is off, enabled, and either follows a
    /// "▶" or reads "...".
    /// </summary>
    private static GuiElement? ClosedFoldout(HeadlessGame game)
    {
        var shown = game.GuiElements;
        return shown.Skip(1).Where((element, i) =>
            element is GuiButton { IsOn: false, IsEnabled: true } && (shown[i].Text == "▶" || element.Text == "..."))
            .FirstOrDefault();
    }

    // One line for each value that is not empty. Rebuilt lists may change their order, so a record goes by its name.
    private static List<string> Settings(HeadlessGame game) =>
    [
        .. game.ResolveAll<ConfigSection>().SelectMany(section =>
            Lines(section.Name, JToken.Parse(JsonConvert.SerializeObject(section, ConfigHelper.JsonSerializerSettings)))),
    ];

    /// <summary>
    /// Walks the JSON down to single values and builds the path on the way: a member adds ".Name",
    /// a list item its name or index in brackets, such as "[2]". Null, empty text, empty lists and
    /// empty records give no line, so a change from one of these to another goes unnoticed.
    /// </summary>
    private static IEnumerable<string> Lines(string path, JToken token) => token switch
    {
        JObject record => record.Properties().SelectMany(member => Lines($"{path}.{member.Name}", member.Value)),
        JArray list => list.SelectMany((item, i) => Lines($"{path}[{NameOf(item) ?? i}]", item)),
        _ => token.ToString() is "" ? [] : [$"{path} = {token}"],
    };

    /// <summary>
    /// Tries the three naming members in turn. Plain values and records without any of them give
    /// null, and the caller then uses the index, which makes their order count.
    /// </summary>
    private static JToken? NameOf(JToken item) => item is JObject ? item["Name"] ?? item["Category"] ?? item["SpotName"] : null;
}
