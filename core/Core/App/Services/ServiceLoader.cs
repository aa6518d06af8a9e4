namespace Qel.Core;

/// <summary>Starts a set of services, each after those it requires.</summary>
public static class ServiceLoader
{
    /// <summary>One at a time is reproducible; side by side is quicker. A cycle throws before any service starts.</summary>
    public static async Task LoadAll(IReadOnlyList<Service> services, bool oneAtATime)
    {
        foreach (var service in services) service.CollectDependencies(services);
        var order = StartOrder(services);
        if (oneAtATime)
        {
            foreach (var service in order) await service.Load();
        }
        else
        {
            await Task.WhenAll(services.Select(service => service.Load()));
        }
    }

    private static List<Service> StartOrder(IReadOnlyList<Service> services)
    {
        var remaining = services.ToList();
        var order = new List<Service>(services.Count);
        while (remaining.Count > 0)
        {
            var next = remaining.Find(service => service.Dependencies.All(order.Contains)) ?? throw Cycle(remaining);
            remaining.Remove(next);
            order.Add(next);
        }

        return order;
    }

    // Each of the stuck services waits for another of them, so following the waits must come round.
    private static InvalidOperationException Cycle(List<Service> stuck)
    {
        List<Service> path = [];
        var link = stuck[0];
        for (; !path.Contains(link); link = link.Dependencies.First(stuck.Contains)) path.Add(link);

        var names = path[path.IndexOf(link)..].Append(link).Select(service => service.GetType().Name);
        return new InvalidOperationException($"These services wait for each other: {string.Join(" > ", names)}");
    }
}
