using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>A popup that only a skill closes. The first pick counts; with nothing to offer it ends with none.</summary>
public abstract class SkillOfferPopup<TResult> : Popup<TResult?> where TResult : class
{
    private SelectSkillStrategyExecutorFactory _strategyExecutorFactory = null!;

    public required SkillsSelectionView SkillsSelectionView { get; init; }

    /// <summary>The popup is on its way out, and its buttons must do nothing more.</summary>
    protected bool IsDecided { get; private set; }

    public void Construct(SelectSkillStrategyExecutorFactory strategyExecutorFactory) =>
        _strategyExecutorFactory = strategyExecutorFactory;

    /// <summary>Lays out a fresh offer in place of the last.</summary>
    protected List<SkillSelectionData> Offer(ISelectSkillStrategy strategy)
    {
        var skills = _strategyExecutorFactory.TryCreate(strategy, out var executor) ? executor.SelectSkills() : [];
        SkillsSelectionView.ReplaceSkills(skills);
        if (IsInited) EndIfEmpty();
        return skills;
    }

    /// <summary>Takes the player's pick, and gives the popup's answer.</summary>
    protected abstract TResult Pick(string skillId);

    protected override void Initialize()
    {
        base.Initialize();
        IsDecided = false;
        SkillsSelectionView.SkillSelected += OnSkillSelected;
        EndIfEmpty();
    }

    protected override void DeInitialize()
    {
        SkillsSelectionView.SkillSelected -= OnSkillSelected;
        SkillsSelectionView.ClearSkills();
        base.DeInitialize();
    }

    private void OnSkillSelected(string skillId)
    {
        if (IsDecided) return;

        IsDecided = true;
        HideWithResult(Pick(skillId));
    }

    private void EndIfEmpty()
    {
        if (!SkillsSelectionView.IsEmpty) return;

        IsDecided = InstantHide = true;
        HideWithResult(null);
    }
}
