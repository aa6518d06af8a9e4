namespace Qel.Core;

/// <summary>Decides when the profile is saved: as a module unloads, when the window loses focus, and on quitting.</summary>
[RequireService(typeof(ProfileService))]
public sealed class ProfileSaverService(ProfileService profile, CommonProfile common, IModuleHistory module) : Service
{
    /// <summary>Saves one section, or all of them. While the service is starting, the request is dropped.</summary>
    public void Save(ProfileSection? section = null)
    {
        if (State.IsReady()) profile.Save(section);
        else if (State.IsDisabled()) LogError($"Can't save profile because {nameof(State)} is {State}");
    }

    protected override Task InitializeAsync()
    {
        module.OnModuleUnloaded += OnModuleUnloaded;
        AddDisposer(common.Session.Subscribe(_ => Save(common)));
        AddDisposer(Application.FocusChanged.Where(focused => !focused).Subscribe(_ => OnPause()));
        AddDisposer(Application.Quitting.Subscribe(_ => OnPause()));
        return Task.CompletedTask;
    }

    public override void Terminate()
    {
        module.OnModuleUnloaded -= OnModuleUnloaded;
        base.Terminate();
    }

    private void OnModuleUnloaded(Container container) => Save();

    private void OnPause()
    {
        common.PauseTime = InternetTime.ServerNow;
        Save();
    }
}
