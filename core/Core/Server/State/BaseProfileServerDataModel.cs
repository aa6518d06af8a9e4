using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>The five values of the common profile that the backend keeps, and that a "SET_STATE" command can set.</summary>
public class BaseProfileServerDataModel(CommonProfile commonProfile, AnalyticsProfile analyticsProfile)
    : IProfileServerDataModel, ICommandHandler
{
    public AudioState Music { get; set; }

    public AudioState Sounds { get; set; }

    public int RewardedVideoCounter { get; set; }

    public int InterVideoCounter { get; set; }

    public int LevelPassedCount { get; set; }

    [JsonIgnore]
    public JsonSerializerSettings SerializerSettings { get; } = new() { ContractResolver = ContractResolver.Shared };

    [JsonIgnore]
    protected AnalyticsProfile AnalyticsProfile => analyticsProfile;

    public virtual void PrepareInfoForSend() => Prepare_CommonProfile();

    public virtual void ParseInfoAfterReceive(string json)
    {
        // Starting from the live values keeps those that the text does not name.
        PrepareInfoForSend();
        JsonConvert.PopulateObject(json, this, SerializerSettings);
        Parse_CommonProfile();
    }

    public virtual Task<(List<string> Global, List<string> Personal)> ApplyCommand(AdminCommandsWrapper commands) =>
        Task.FromResult((SetStates(commands.GlobalCommands), SetStates(commands.PersonalCommands)));

    private List<string> SetStates(List<CommandModel> commands)
    {
        List<string> completed = [];
        foreach (var command in commands.Where(command => command.Action == AdminCommandsTypes.SET_STATE))
        {
            try
            {
                ParseInfoAfterReceive(command.Message ?? "");
                completed.Add(command.UUID);
            }
            catch (JsonException exception)
            {
                Log.Error($"Can't apply the {command.Action} command '{command.UUID}': {exception.Message}");
            }
        }

        return completed;
    }

    private void Prepare_CommonProfile()
    {
        Music = commonProfile.Music.Value;
        Sounds = commonProfile.Sounds.Value;
        RewardedVideoCounter = commonProfile.RewardedVideoCounter.Value;
        InterVideoCounter = commonProfile.InterVideoCounter.Value;
        LevelPassedCount = commonProfile.LevelsPassedCount.Value;
    }

    // An observer may save, which refills the model; so all five are read before the first is written.
    private void Parse_CommonProfile() =>
        (commonProfile.Music.Value, commonProfile.Sounds.Value, commonProfile.RewardedVideoCounter.Value,
            commonProfile.InterVideoCounter.Value, commonProfile.LevelsPassedCount.Value) =
        (Music, Sounds, RewardedVideoCounter, InterVideoCounter, LevelPassedCount);
}
