using System.Net;

namespace Qel.Engine;

/// <summary>What a server answered. <paramref name="Value"/> is the parsed body, which only a success has.</summary>
public readonly record struct HttpReply<T>(HttpStatusCode Status, T? Value)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;
}
