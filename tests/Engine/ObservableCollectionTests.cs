/*
 * Records what an ObservableDictionary announces through Added and Removed as one list of signed
 * strings, so that the content and the order of the announcements are checked together.
 */
using R3;

namespace Plenvara.Tests.Engine;

public sealed class ObservableCollectionTests
{
    [Fact]
    public void A_map_announces_each_change_and_keeps_its_order_after_a_removal()
    {
        var map = new ObservableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        List<string> heard = [];
        map.Added.Subscribe(entry => heard.Add($"+{entry.Key}{entry.Value}"));
        map.Removed.Subscribe(entry => heard.Add($"-{entry.Key}{entry.Value}"));

        map.Remove("a");
        // The key is gone by now, so this second removal must add nothing to what was heard.
        map.Remove("a");
        map["c"] = 3;
        // Overwriting a value is heard as the old entry leaving and then the new one arriving:
        // -b2, +b4.
        map["b"] = 4;

        Assert.Equal(["-a1", "+c3", "-b2", "+b4"], heard);
        Assert.Equal(["b", "c"], map.Keys);
    }
}
