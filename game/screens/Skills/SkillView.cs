/*
 * Presents one skill as a pooled card, and holds the factory that makes such cards. The factory
 * picks a template by rarity, spawns it and calls Setup, which must come before ActivateHintLogic
 * because the hint needs its timer. Clicks play a sound and then reach whoever subscribed to
 * SkillClicked. Whoever creates a card also despawns it, which stops the hint.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>A skill's card, which can be clicked and can blink for attention.</summary>
public sealed class SkillView : BaseMonoPoolable, IButtonHint
{
    /// <summary>
    /// Lives as long as the card, through every reuse. A subscriber has to drop its subscription
    /// when it despawns the card, or it will hear the clicks of the next use; SkillsSelectionView
    /// does so in ClearSkills.
    /// </summary>
    private readonly Subject<Unit> _onSkillButtonPressed = new();
    private AudioService _audioService = null!;
    private TimerUtility _timerUtility = null!;
    private ButtonHintController? _buttonHintController;

    public required Image Icon { get; init; }
    public required Label RarityText { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Button SkillButton { get; init; }
    public required Node HintObject { get; init; }

    public Observable<Unit> SkillClicked => _onSkillButtonPressed;

    public void Setup(Sprite icon, string rarityText, string nameText, string descriptionText, AudioService audioService,
        TimerUtility timerUtility)
    {
        // A card from the pool may have been left with its hint showing.
        SetHintActive(false);
        (_audioService, _timerUtility) = (audioService, timerUtility);
        (Icon.Sprite, RarityText.Text, NameText.Text, DescriptionText.Text) = (icon, rarityText, nameText, descriptionText);
    }

    public void ActivateHintLogic(float idleDurationToHint)
    {
        _buttonHintController = new ButtonHintController(this, _timerUtility, idleDurationToHint);
        _buttonHintController.RunWithPeriod();
    }

    public void SetHintActive(bool isActive) => HintObject.IsActive = isActive;

    /// <summary>
    /// Belongs to the creation of the card and not to Setup, so one click stays one event however
    /// often the card is reused.
    /// </summary>
    protected override void OnCreatedInternal() => SkillButton.Clicked.Subscribe(_ => Clicked());

    protected override void OnDeSpawnedInternal()
    {
        // Otherwise the controller could go on switching the hint of a card that is back in the
        // pool.
        _buttonHintController?.Stop();
        _buttonHintController = null;
    }

    private void Clicked()
    {
        _audioService.PlaySound(CommonSounds.DefaultClick).Forget();
        _onSkillButtonPressed.OnNext(Unit.Default);
    }

    /// <summary>Takes cards from the pool of their skill's rarity and fills them in.</summary>
    public sealed class Factory(ILocalizer localizer, TimerUtility timerUtility, AudioService audioService,
        MonoPoolsManager poolsManager, SkillsViewsConfig skillsViewsConfig) : IInitializable
    {
        public void Initialize()
        {
            foreach (var rarity in skillsViewsConfig.SkillsRarityViewData)
                poolsManager.TryPreparePoolForTemplate(rarity.Template);
        }

        /// <summary>Null when the skill's rarity has no card.</summary>
        public SkillView? Create(Node root, BaseSkillData skillData)
        {
            // Checked before spawning, so a null result leaves no card taken from the pool.
            if (!skillsViewsConfig.TryGetRarityViewData(skillData.Rarity, out var rarity)) return null;

            var card = poolsManager.Spawn(rarity.Template, root);
            card.Setup(skillData.Icon, localizer.Translate(rarity.RarityNameKey), localizer.Translate(skillData.NameKey),
                localizer.Translate(skillData.DescriptionKey), audioService, timerUtility);
            return card;
        }
    }
}
