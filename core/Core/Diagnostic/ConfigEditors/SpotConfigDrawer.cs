/*
 * Aligns the stored spots with the marked enums on the first drawing, then draws a foldout for
 * each spot. Inside it the activity type is picked first, and that choice decides which other
 * fields appear: ad options, cycles, a price or a reward. Price and reward share one pair of
 * controls and one cached list of currency names. Every edit is written straight into the spot's
 * model, and foldout states go to the drawer's own prefs.
 */
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>Edits the monetization spots. Its first drawing leaves exactly the spots that the enums declare.</summary>
public sealed class SpotConfigDrawer : ConfigSectionDrawer<SpotsConfig>
{
    private static readonly GuiStyle CategoryLabel = GuiStyle.Label with { FontSize = 20, IsBold = true };

    private readonly Prefs _prefs = new(nameof(SpotConfigDrawer));
    /// <summary>
    /// Built once with the drawer; after that only the reload button refreshes it.
    /// </summary>
    private List<string> _currenciesTypes = MarkedEnums.CurrencyChoices();
    private bool _isRebuilt;

    protected override void Draw(Prefs prefs, SpotsConfig config, IReadOnlyList<ConfigSection> configs)
    {
        Gui.Space(15);
        if (Gui.Button("Reload currencies type cache")) _currenciesTypes = MarkedEnums.CurrencyChoices();
        // Must run before the loop over the spots, as it clears and refills the same list.
        if (!_isRebuilt) FindAllSpots(config);
        _isRebuilt = true;

        Gui.Space(10);
        DrawSimpleFields(config);
        foreach (var model in config.Spots)
        {
            Gui.Space(10);
            DrawFoldoutSpot(model);
        }
    }

    /// <summary>
    /// A stored model survives as long as its name is declared, and the list takes the order of the
    /// enums. A spot that was renamed in its enum therefore starts with a new model, and the
    /// settings under its former name are dropped.
    /// </summary>
    private static void FindAllSpots(SpotsConfig config)
    {
        var names = MarkedEnums.Find<SpotsAttribute>().SelectMany(marked => marked.Values).Select(spot => $"{spot}");
        MarkedEnums.Align(config.Spots, names, model => model.SpotName, name => new SpotModel { SpotName = name });
    }

    /// <summary>
    /// The property is looked up by name on SpotModel, and GetProperty returns null for a name that
    /// isn't a public property there. Callers pass a nameof, which keeps the name right when the
    /// property is renamed.
    /// </summary>
    private static TEnum DrawPicker<TEnum>(string property, TEnum value) where TEnum : Enum =>
        DrawEnumField(property, value, typeof(SpotModel).GetProperty(property)!, _ => true);

    private static void DrawCycles(List<AdsCycleModel> cycles)
    {
        // A reward spot needs at least one cycle, so an empty list is replaced by a message that
        // says so, with the add button still below it.
        if (cycles.Count == 0)
        {
            Gui.Label("!!!Обязательно добавить хотя бы один цикл!!!", style: CategoryLabel);
        }
        else
        {
            using var box = BeginSectionScope();
            Gui.Label("Cycles");
            for (var i = 0; i < cycles.Count; i++)
            {
                using var row = Gui.Row();
                DrawSimpleFields(cycles[i]);
                if (DrawEditButton("-")) cycles.RemoveAt(i);
            }
        }

        if (DrawEditButton("+")) cycles.Add(new AdsCycleModel { CoolDown = -1, AdsCount = 1 });
    }

    private void DrawFoldoutSpot(SpotModel model)
    {
        if (!DrawFoldout(model.SpotName!, _prefs, model.SpotName!, offset: 15)) return;

        using var box = BeginSectionScope();
        var activity = DrawPicker(nameof(model.ActivityType), model.ActivityType);
        // The order matters: the picked type is compared with the stored one first, a difference
        // resets the model, and the type is assigned only afterwards, so that the choice stands
        // whatever the reset does to that property.
        if (activity != model.ActivityType) model.Reset();
        model.ActivityType = activity;

        // An activity type without a case here shows nothing but the picker.
        switch (activity)
        {
            case SpotActivityType.Inter:
                model.IsShowWarningPopupBeforeAd = DrawField("Is show warning popup before ad", model.IsShowWarningPopupBeforeAd);
                model.IsForceShowInter = DrawField("Is show force inter", model.IsForceShowInter);
                break;
            case SpotActivityType.Reward:
                model.IsCleanAfterHide = DrawField("Is clean after hide", model.IsCleanAfterHide);
                model.ResetType = DrawPicker(nameof(model.ResetType), model.ResetType);
                // Checks the value picked just above, so the seconds field appears in the same
                // pass in which AfterSeconds is chosen.
                if (model.ResetType == CyclesResetType.AfterSeconds)
                    model.SecondsToReset = DrawField("Seconds to reset", model.SecondsToReset);
                DrawCycles(model.CyclesConfig);
                DrawReward(model);
                break;
            case SpotActivityType.Banner:
                model.IsActivateBanner = DrawField("Is activate banner", model.IsActivateBanner);
                break;
            case SpotActivityType.OfferForInGameCurrency:
                DrawPrice(model);
                DrawReward(model);
                break;
            case SpotActivityType.PayWithInGameCurrency:
                DrawPrice(model);
                break;
        }
    }

    private void DrawPrice(SpotModel model) =>
        (model.PriceCurrency, model.PriceAmount) = DrawSum("Price", model.PriceCurrency, model.PriceAmount);

    private void DrawReward(SpotModel model) =>
        (model.RewardCurrency, model.RewardAmount) = DrawSum("Reward", model.RewardCurrency, model.RewardAmount);

    /// <summary>
    /// Edits copies of the two values and returns both, so the callers have to store them; the
    /// title only builds the labels, as in "Price currency" and "Price amount".
    /// </summary>
    private (string Currency, int Amount) DrawSum(string title, string currency, int amount)
    {
        using (Gui.Row())
        {
            Gui.Label($"{title} currency", LABEL_SIZE);
            currency = DrawDropdownList(currency, _currenciesTypes);
        }

        return (currency, DrawField($"{title} amount", amount));
    }
}
