namespace Plenvara.Backend;

/// <summary>
/// The backend's routes over one data folder, served by <see cref="BackendServer"/> or <see cref="DirectHandler"/>.
/// It answers one request at a time, and touches the folder only when a request needs it.
/// </summary>
public sealed class BackendApi
{
    private readonly Lock _gate = new();
    private readonly Action<string> _reportProblem;
    private readonly Accounts _accounts;
    private readonly PlayerData _playerData;
    private readonly RemoteConfig _remoteConfig;
    private readonly AdminCommands _commands;
    private readonly EventLog _events;

    /// <param name="reportProblem">Told of files that can't be read or written, on the thread of the request.</param>
    public BackendApi(IBackendFiles files, TimeProvider time, Action<string> reportProblem)
    {
        var json = new JsonFiles(files, reportProblem);
        var users = new UserStore(json);
        _reportProblem = reportProblem;
        _accounts = new Accounts(users, time);
        _playerData = new PlayerData(users);
        _remoteConfig = new RemoteConfig(json);
        _commands = new AdminCommands(json, users, time);
        _events = new EventLog(files);
    }

    internal Reply Answer(Request request)
    {
        if (request.Body.Length > Request.MaxBodySize)
            return new Reply(HttpStatusCode.RequestEntityTooLarge);

        try
        {
            lock (_gate)
                return Route(request);
        }
        catch (Refusal refusal)
        {
            return new Reply(refusal.Status);
        }
        catch (Exception error)
        {
            _reportProblem($"The backend failed a request: {error.Message}");
            return new Reply(HttpStatusCode.InternalServerError);
        }
    }

    // A backend serves one game, so the segment that names the project is not looked at.
    private Reply Route(Request request)
    {
        return (request.Method, request.Segments) switch
        {
            ("GET", ["status"]) => Reply.Ok,
            ("POST", ["registry", _]) => _accounts.Register(request),
            ("POST", ["oauth", "token", _]) => _accounts.ExchangeProof(request),
            ("POST", ["auth", "refresh-token"]) => _accounts.Refresh(request),
            ("POST", ["profile", _, var id]) => _playerData.CreateProfile(Caller(id), request),
            ("PUT", ["profile", _, var id]) => _playerData.UpdateProfile(Caller(id), request),
            ("PUT", ["state", _, var id]) => _playerData.WriteState(Caller(id), request),
            ("GET", ["state", _, var id]) => PlayerData.ReadState(Caller(id)),
            ("GET", ["config", "current", _, var version, var id]) => For(id, _remoteConfig.Hash, version),
            ("GET", ["config", _, var version, var id]) => For(id, _remoteConfig.Settings, version),
            ("GET", ["message", _, var id]) => _commands.Pending(Caller(id)),
            ("POST", ["message", _, var id]) => _commands.Complete(Caller(id), request),
            ("POST", ["event"]) => _events.Append(_accounts.Authenticate(request), request),
            _ => Reply.NotFound,
        };

        User Caller(string id) =>
            _accounts.Authenticate(request) is var user && user.Id == id ? user : throw new Refusal(HttpStatusCode.Forbidden);

        Reply For(string id, Func<string, Reply> answer, string version)
        {
            Caller(id);
            return answer(version);
        }
    }
}
