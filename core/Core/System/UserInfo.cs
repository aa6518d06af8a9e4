namespace Qel.Core;

/// <summary>Who the player is, for everything that reports it.</summary>
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ServerService))]
public sealed class UserInfo(CommonProfile? commonProfile = null) : Service
{
    /// <summary>The backend's id of the player, as it was at the start.</summary>
    public string? Id { get; private set; }

    /// <summary>Written by the ads mediator once its SDK knows it.</summary>
    public ReactiveProperty<string> CountryCode { get; } = new("NA");

    protected override Task InitializeAsync()
    {
        Id = commonProfile is null ? "Unknown" : commonProfile.ServerUserId;
        return Task.CompletedTask;
    }
}
