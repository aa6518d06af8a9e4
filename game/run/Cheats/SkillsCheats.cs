/*
 * Lets a tester activate skills on the player in three ways. The fields keep what was typed
 * between calls of Draw, and nothing is activated until a button is pressed. Both random ways ask
 * the skills provider for an offer, and Activate then gives the player all of it, without a
 * choice.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Qel.Utilities;

namespace Ostrel.Runtime.Cheats;

/// <summary>The debug menu's page that gives the player skills: by id, by rarity, or by drop weights of its own.</summary>
public sealed class SkillsCheats(
    ILazyPlayerInstanceProvider playerInstanceProvider,
    PlayerAvailableSkillsProvider skillsProvider,
    SkillsDropConfig skillsDropConfig) : IDebugEntry
{
    /// <summary>
    /// The rarities stay fixed and only the counts are edited. Counts of 2, 0 and 1 ask for two
    /// common skills, no rare one and one legendary.
    /// </summary>
    private readonly SkillRandomRequest[] _requests =
        [new(0, SkillRarity.Common), new(0, SkillRarity.Rare), new(0, SkillRarity.Legendary)];

    private string _skillId = "";
    private int _skillCount;

    public string Name => nameof(SkillsCheats);

    public bool Foldable => true;

    public float SortingWeight => 4;

    /// <summary>
    /// Read anew at each use, so the skills go to whichever player instance the provider holds
    /// then.
    /// </summary>
    private IUnitSkillsContainer Skills => playerInstanceProvider.PlayerInstance.SkillsContainer;

    public DebugEntryResult Draw(Prefs prefs)
    {
        Gui.Label("Add skill by id");
        _skillId = GUITools.DrawField("Skill id", _skillId);
        // The id is passed on as typed, with no check here.
        if (Gui.Button("Add")) Skills.ActivateSkill(_skillId);

        Gui.Label("Add skill by random");
        DrawRandomByRarity();
        DrawRandomByDropConfig();
        return DebugEntryResult.Nothing;
    }

    private void DrawRandomByRarity()
    {
        Gui.Label("Random by rarity");
        // The span gives a reference to each array slot, so the edited copy replaces the stored
        // request and the count is still there at the next draw.
        foreach (ref var request in _requests.AsSpan())
        {
            Gui.Label($"{request.Rarity}");
            request = request with { SkillsCount = GUITools.DrawField("Amount", request.SkillsCount) };
        }

        if (Gui.Button("Add")) Activate(skillsProvider.GetRandomSkillsByRarity(_requests));
    }

    private void DrawRandomByDropConfig()
    {
        Gui.Label("Random by drop config");
        _skillCount = GUITools.DrawField("Amount", _skillCount);
        if (Gui.Button("Add")) Activate(skillsProvider.GetRandomSkillsByDropConfig(skillsDropConfig, _skillCount));
    }

    private void Activate(List<SkillSelectionData> offer)
    {
        foreach (var skill in offer) Skills.ActivateSkill(skill.SkillData.ID);
    }
}
