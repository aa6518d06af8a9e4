using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Joins the saving of the profile to the backend: it uploads the state, and applies one that comes back.</summary>
public sealed class ServerProfileHelper(IProfileServerDataModel dataModel, ServerService serverService)
    : IInitializable, IDisposable
{
    private readonly Subject<Unit> _profileUpdated = new();
    private IDisposable? _profileUpdateDisposable;

    public Observable<Unit> ProfileUpdated => _profileUpdated;

    public void Initialize() =>
        _profileUpdateDisposable = serverService.ProfileUpdatedFromServer.Subscribe(ParseProfileFromServer);

    public void Dispose() => _profileUpdateDisposable?.Dispose();

    public void SendProfilesToServer() => SendWhenLoaded().Forget();

    public void ParseProfileFromServer(string json)
    {
        dataModel.ParseInfoAfterReceive(json);
        _profileUpdated.OnNext(Unit.Default);
    }

    private async Task SendWhenLoaded()
    {
        await serverService.LoadAwaiter();
        dataModel.PrepareInfoForSend();
        serverService.SendProfileToServer(JsonConvert.SerializeObject(dataModel, dataModel.SerializerSettings));
    }
}
