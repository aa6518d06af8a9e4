/*
 * Indexes the configured audio categories once, in the constructor, and answers lookups by type,
 * category and sound key from dictionaries. Find is the strict lookup behind the merged properties
 * and the fades, and pairs a sound with its category's default provider. The dictionaries hold
 * references, so a changed volume shows in the next lookup, while a changed name leaves the old
 * key in place.
 */
namespace Qel.Core;

/// <summary>The audio config by category and by sound key. It holds the section's own objects and is never rebuilt.</summary>
public sealed class AudioConfigsCache
{
    private readonly MixerProvider _defaultSoundMixer;
    private readonly Dictionary<AudioType, List<string>> _soundCategoriesByType = [];
    private readonly Dictionary<string, List<string>> _soundsByCategories = [];
    private readonly Dictionary<string, CategorySettings> _categorySettingsCache = [];
    private readonly Dictionary<string, (AudioPropertyContainer Sound, CategorySettings Category)> _customSoundSettingsCache = [];

    /// <summary>Throws when two categories, or two sounds of one, share a name.</summary>
    public AudioConfigsCache(IEnumerable<CategorySettings> categories, MixerProvider defaultSoundMixer)
    {
        _defaultSoundMixer = defaultSoundMixer;
        foreach (var category in categories)
        {
            _categorySettingsCache.Add(category.Category, category);
            _soundCategoriesByType.TryAdd(category.SoundType, []);
            _soundCategoriesByType[category.SoundType].Add(category.Category);

            // The list is registered before its sounds, so a category without sounds yields an
            // empty list from SoundsByCategory, not an exception.
            var keys = _soundsByCategories[category.Category] = [];
            foreach (var sound in category.SoundPropertyContainers)
            {
                keys.Add(SoundKey.Of(category.Category, sound.Name));
                // Full keys must be unique across the config: sound "B.C" of category "A" and
                // sound "C" of category "A.B" both give "A.B.C", and the second Add throws.
                _customSoundSettingsCache.Add(keys[^1], (sound, category));
            }
        }
    }

    public IReadOnlyDictionary<string, CategorySettings> CategorySettingsCache => _categorySettingsCache;

    /// <summary>The sound, and its properties merged with its category's. The merged fades are the category's.</summary>
    public (AudioPropertyContainer SoundContainer, CategoryPropertyProvider PropertiesProvider) PropertiesForSound(string key)
    {
        var (sound, category) = Find(key);
        // The first mixer that is set and not empty wins. Below, a sound can switch looping on but
        // not off, and volumes add up: 0.8 with -0.3 gives 0.5, while 0.8 with 0.5 is clamped to
        // 1.
        MixerProvider mixer = HasMixer(sound.Provider) ? sound.Provider : HasMixer(category) ? category : _defaultSoundMixer;
        return (sound, new CategoryPropertyProvider(mixer)
        {
            Loop = sound.Provider.Loop || category.Loop,
            Volume = Math.Clamp(category.Volume + sound.Provider.Volume, 0, 1),
            FadeInTime = category.FadeInTime,
            FadeOutTime = category.FadeOutTime,
        });
    }

    public (AudioPropertyContainer SoundContainer, CategoryPropertyProvider PropertiesProvider) PropertiesForSound<TEnum>(
        TEnum value) where TEnum : struct, Enum => PropertiesForSound(SoundKey.Of(value));

    /// <summary>
    /// An unknown key gives null, because the default tuple has a null category; lookups through
    /// Find throw instead.
    /// </summary>
    public CategorySettings? CategoryForSound(string key) => _customSoundSettingsCache.GetValueOrDefault(key).Category;

    /// <summary>
    /// An unknown category throws, whereas GetCategoriesByType returns null for a type without
    /// categories.
    /// </summary>
    public IReadOnlyList<string> SoundsByCategory(string category) => _soundsByCategories[category];

    public IReadOnlyList<string>? GetCategoriesByType(AudioType type) => _soundCategoriesByType.GetValueOrDefault(type);

    /// <summary>
    /// A sound's 0.5 wins over its category's 2; at the default of -1 the result is 2.
    /// </summary>
    public float FadeInForSound(string key) => Find(key).Sound.Provider.FadeInOver(Find(key).Category);

    public float FadeOutForSound(string key) => Find(key).Sound.Provider.FadeOutOver(Find(key).Category);

    private static bool HasMixer(MixerProvider provider) => provider.MixerGroup is { IsEmpty: false };

    private (AudioPropertyContainer Sound, CategoryPropertyProvider Category) Find(string key) =>
        _customSoundSettingsCache.TryGetValue(key, out var entry)
            ? (entry.Sound, entry.Category.DefaultProvider)
            : throw new ArgumentException($"The audio config has no sound '{key}'", nameof(key));
}
