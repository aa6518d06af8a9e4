/*
 * Aligns the stored audio categories and their sounds with the marked enums on the first drawing,
 * then draws the default properties and a foldout for each category, with the sounds nested
 * inside. The alignment is remembered per drawer instance, so later drawings only edit what is
 * there. The foldouts keep their state in the drawer's own prefs, while edited values go directly
 * into the config objects.
 */
using System.Reflection;
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>Edits the audio section. Its first drawing leaves exactly the categories and sounds that the enums declare.</summary>
public sealed class AudioConfigDrawer : ConfigSectionDrawer<AudioConfig>
{
    private static readonly GuiStyle CategoryLabel = GuiStyle.Label with { FontSize = 15, IsBold = true };

    private readonly Prefs _prefs = new("SoundConfig");
    private bool _isRebuilt;

    protected override void Draw(Prefs prefs, AudioConfig config, IReadOnlyList<ConfigSection> configs)
    {
        // Has to come before the loop below, because the alignment clears and refills the list
        // that the loop enumerates.
        if (!_isRebuilt) FindCategories(config);
        _isRebuilt = true;

        Gui.Label("Default sound properties", style: CategoryLabel);
        using (BeginSectionScope())
        {
            DrawSimpleFields(config.DefaultProvider);
            DrawSimpleFields(config);
        }

        Gui.Space(10);
        Gui.Label("Categories configs", style: CategoryLabel);
        foreach (var category in config.CategorySettings)
        {
            Gui.Space(10);
            DrawFoldoutCategory(category);
        }
    }

    private static void FindCategories(AudioConfig config)
    {
        // ToDictionary throws on a repeated key, so of two enums with the same short name in
        // different namespaces only the first is kept.
        var declared = MarkedEnums.Find<AudioCategoryContainerAttribute>().DistinctBy(marked => marked.Type.Name)
            .ToDictionary(marked => marked.Type.Name);
        MarkedEnums.Align(config.CategorySettings, declared.Keys, category => category.Category, name =>
        {
            // The marker's values reach new categories only. An entry that is already stored keeps
            // its own sound type and mode, even if the attribute has changed since.
            var marker = declared[name].Type.GetCustomAttribute<AudioCategoryContainerAttribute>()!;
            return new CategorySettings(name, marker.SoundType, marker.SingleMode);
        });

        foreach (var category in config.CategorySettings)
        {
            // The lookup relies on the alignment above having left only declared categories.
            // Sounds follow the same rule: with A and B stored and B and C declared, B keeps its
            // settings, C is created and A is dropped.
            var sounds = declared[category.Category].Values.Select(sound => $"{sound}");
            MarkedEnums.Align(category.SoundPropertyContainers, sounds, sound => sound.Name, name => new(name));
        }
    }

    private void DrawFoldoutCategory(CategorySettings category)
    {
        if (!DrawFoldout(category.Category, _prefs, category.Category, offset: 15)) return;

        // The name already serves as the foldout's title, and the provider and the sounds are
        // drawn separately below, so the generic field drawing must leave them out.
        List<string> exclude =
            [nameof(category.Category), nameof(category.DefaultProvider), nameof(category.SoundPropertyContainers)];
        if (category.SoundType != AudioType.Sound) exclude.Add(nameof(category.StopOnFocusLost));

        using var box = BeginSectionScope();
        DrawSimpleFields(category, offset: 25, exclude);
        DrawSimpleFields(category.DefaultProvider, offset: 25);
        Gui.Label("Sounds collection", style: CategoryLabel);
        foreach (var sound in category.SoundPropertyContainers)
        {
            Gui.Space(5);
            DrawFoldOutSoundConfig(sound);
        }
    }

    private void DrawFoldOutSoundConfig(AudioPropertyContainer sound)
    {
        if (!DrawFoldout(sound.Name, _prefs, sound.Name, offset: 45)) return;

        using var box = BeginSectionScope();
        DrawSimpleFields(sound, offset: 55, nameof(sound.Name));
        DrawSimpleFields(sound.Provider, offset: 55);
    }
}
