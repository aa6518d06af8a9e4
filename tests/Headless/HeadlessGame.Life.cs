using Ostrel.Runtime;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.Session;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Headless;

// Lives, as a sensible player plays them.
public sealed partial class HeadlessGame
{
    /// <summary>The day of the life on screen; 0 outside one.</summary>
    public int Day => Module == SceneNames.Battle ? Resolve<IDayProvider>().CurrentDayNumber.CurrentValue : 0;

    /// <summary>The permanent wallet's money.</summary>
    public int Savings => Resolve<Wallet>().GetConsumable(Currency.Money).CurrentValue;

    /// <summary>Whether a life's victory or defeat popup is up.</summary>
    public bool IsLifeOver => Showing<BaseLevelEndPopup>() is not null;

    public SensiblePlayer Player => field ??= new SensiblePlayer(this);

    /// <summary>The panel of that class, from the start of its show to the end of its hide.</summary>
    public T? Showing<T>() where T : Panel => Resolve<PanelHelper>().Panels.OfType<T>().FirstOrDefault();

    /// <summary>Whether the button calls a spot that shows an advert.</summary>
    public bool AsksForAd(Node button) =>
        button.FindAbove<SpotButtonController>() is { } spot
        && Resolve<MonetizationMediatorService>().GetSpotInfo(spot.SpotName)?.ActivityType
            is SpotActivityType.Reward or SpotActivityType.Inter;

    /// <summary>Plays on, through the lobby and further lives if need be, until that day has begun.</summary>
    public void PlayUntilDay(int day) => Player.PlayUntil(() => Day >= day && IsPlayable);

    /// <summary>Plays until a life's last popup is up, and answers whether the life was won.</summary>
    public bool PlayLife()
    {
        Player.PlayUntil(() => !IsLifeOver);
        Player.PlayUntil(() => IsLifeOver);
        return Showing<VictoryPopup>() is not null;
    }

    /// <summary>Starts again after an end that gave the game no chance to save, on the files of that moment or of now.</summary>
    public void Crash(Dictionary<string, byte[]>? onDisk = null)
    {
        onDisk ??= Files.Snapshot();
        Relaunch(meanwhile: () =>
        {
            foreach (var path in Files.Paths.Except(onDisk.Keys).ToList()) Files.Delete(path);
            foreach (var (path, bytes) in onDisk) Files.Put(path, bytes);
        });
        WaitUntilPlayable();
    }
}
