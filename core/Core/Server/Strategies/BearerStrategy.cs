namespace Qel.Core;

/// <summary>A strategy whose requests carry the access token, from its creation on.</summary>
public abstract class BearerStrategy : BaseStrategy
{
    protected BearerStrategy(ServerContext context) : base(context) =>
        Client = new ApiClient(BaseAddress) { Authorization = Bearer };

    protected ApiClient Client { get; }

    protected abstract string BaseAddress { get; }

    public override void TokenRefreshed() => Client.Authorization = Bearer;
}
