using System.Text.Json.Nodes;

namespace Plenvara.Backend;

/// <summary>Keeps what a game reports about itself: the two halves of its device profile, and its state.</summary>
internal sealed class PlayerData(UserStore users)
{
    private const string PermanentKey = "info";

    public Reply CreateProfile(User user, Request request)
    {
        var profile = request.Read<JsonObject>();
        if (!profile.Remove(PermanentKey, out var info) || info is not JsonObject permanent)
            throw new Refusal(HttpStatusCode.BadRequest);

        users.Save(user with
        {
            PermanentProfile = permanent,
            VolatileProfile = profile,
            InstallSource = request.Header("X-Market-Install"),
        });
        return Reply.Ok;
    }

    public Reply UpdateProfile(User user, Request request)
    {
        users.Save(user with { VolatileProfile = request.Read<JsonObject>() });
        return Reply.Ok;
    }

    public Reply WriteState(User user, Request request)
    {
        // The game sends its state at every save, and it has seldom changed.
        var state = request.Read<JsonObject>();
        if (!JsonNode.DeepEquals(state, user.State))
            users.Save(user with { State = state });
        return Reply.Ok;
    }

    public static Reply ReadState(User user) => user.State is null ? Reply.NotFound : Reply.Json(user.State);
}
