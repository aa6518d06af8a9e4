using System.Net;

namespace Qel.Core;

/// <summary>A strategy whose requests carry the access token, from its creation on.</summary>
public abstract class BearerStrategy : BaseStrategy
{
    protected BearerStrategy(ServerContext context) : base(context)
    {
        Client = NewClient(AddressType, UnderAddress, refusals: HttpStatusCode.Unauthorized);
        Client.Authorization = Bearer;
    }

    protected ApiClient Client { get; }

    protected abstract ServerAddressType AddressType { get; }

    /// <summary>What follows the service's address in the client's base address.</summary>
    protected abstract string UnderAddress { get; }

    public override void TokenRefreshed() => Client.Authorization = Bearer;
}
