/*
 * Shows the cards of an offer and raises SkillSelected with the skill's ID on a click. Construct
 * must supply the factory before Initialize, which only adds cards; ReplaceSkills clears the old
 * ones first.
 */
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>The cards of an offer. They start to blink one after another, and every click is reported.</summary>
public sealed class SkillsSelectionView(Node skillsContainer) : Component, IDisposable
{
    private const float FirstHintDelay = 3;
    private const float HintDelayStep = 2;

    private readonly CompositeDisposable _clickDisposables = [];
    private readonly List<SkillView> _skillViews = [];
    private SkillView.Factory _skillViewFactory = null!;

    public event Action<string>? SkillSelected;

    public bool IsEmpty => _skillViews.Count == 0;

    public void Construct(SkillView.Factory skillViewFactory) => _skillViewFactory = skillViewFactory;

    public void Initialize(IReadOnlyList<SkillSelectionData> skillsToSelectFrom)
    {
        foreach (var skill in skillsToSelectFrom.Select(offered => offered.SkillData))
        {
            if (_skillViewFactory.Create(skillsContainer, skill) is not { } card) continue;

            card.SkillClicked.Subscribe(_ => SkillSelected?.Invoke(skill.ID)).AddTo(_clickDisposables);
            // The delay counts the cards already made: 3 for the first, then 5, then 7. A skill
            // without a card is skipped and leaves no gap.
            card.ActivateHintLogic(FirstHintDelay + HintDelayStep * _skillViews.Count);
            _skillViews.Add(card);
        }
    }

    public void ReplaceSkills(IReadOnlyList<SkillSelectionData> skillsToSelectFrom)
    {
        ClearSkills();
        Initialize(skillsToSelectFrom);
    }

    public void ClearSkills()
    {
        // Clicks are dropped before the cards return to the pool. Clear, unlike Dispose, leaves
        // the collection usable for the next offer.
        _clickDisposables.Clear();
        foreach (var card in _skillViews) card.DeSpawn();
        _skillViews.Clear();
    }

    public void Dispose() => ClearSkills();
}
