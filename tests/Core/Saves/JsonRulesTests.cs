/*
 * Fixes the JSON rules of the shared contract resolver and the asset reference converter: which
 * members are stored, how existing collections are filled, and what a grid and a reference look
 * like as text. Most tests read a JSON text and write the result again, expecting the same text,
 * so one comparison covers both directions and the member order.
 */
using Newtonsoft.Json;
using Qel.Core;
using Qel.Utilities;
using R3;

namespace Plenvara.Tests.Core;

public sealed class JsonRulesTests
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = ContractResolver.Shared,
        Converters = [new AssetReferenceJsonConverter()],
    };

    [Fact]
    public void Stored_members_are_written_and_read_and_computed_ones_are_neither()
    {
        const string stored = """{"Field":1,"Private":2,"GetOnly":3,"Watched":{"Value":4},"ByKey":{"noads":0},"Internal":5}""";
        var members = new Members();
        var watched = members.Watched;

        // Dropping the opening brace of the stored text lets three extra members go in front; they
        // must be ignored on reading and be missing when written.
        JsonConvert.PopulateObject("""{"Computed":9,"Fixed":9,"Unknown":9,""" + stored[1..], members, Settings);

        Assert.Equal(stored, JsonConvert.SerializeObject(members, Settings));
        // The watched property is filled in place, so subscribers to the existing object are kept.
        Assert.Same(watched, members.Watched);
        Assert.Equal(7, members.Fixed);
    }

    [Fact]
    public void Collections_hold_exactly_what_was_read()
    {
        const string json = """{"List":[1,2],"Set":[1,2],"Linked":[1,2],"Array":[1,2],"Map":{"1":2}}""";
        // Each collection starts with a 5; if reading added to it instead of replacing the
        // content, the 5 would show up in the output.
        var collections = new Collections();

        JsonConvert.PopulateObject(json, collections, Settings);

        Assert.Equal(json, JsonConvert.SerializeObject(collections, Settings));
    }

    [Fact]
    public void A_grid_is_written_as_its_named_values()
    {
        // The outer list of Cells runs over columns: two columns of one row put 4 at [1, 0].
        const string json = """{"Columns":2,"Rows":1,"Cells":[[3],[4]]}""";

        var grid = JsonConvert.DeserializeObject<RegularGrid<int>>(json, Settings)!;

        Assert.Equal(4, grid[1, 0]);
        Assert.Equal(json, JsonConvert.SerializeObject(grid, Settings));
    }

    [Fact]
    public void An_asset_reference_is_one_text_and_anything_else_is_none()
    {
        // A number, an empty text, an object and null read as null. The object must be skipped
        // whole, or the "abc" behind it would be misread.
        var read = JsonConvert.DeserializeObject<AssetReference?[]>("""["abc:Icon_2",12,"",{"a":[1]},null,"abc"]""", Settings);

        // The colon separates the two parts of the reference.
        Assert.Equal(new("abc", "Icon_2"), read![0]);
        Assert.Equal("""["abc:Icon_2",null,null,null,null,"abc"]""", JsonConvert.SerializeObject(read, Settings));
    }

    /// <summary>
    /// Mixes fields and properties of differing access; Field starts at -1 so that a value left
    /// unread would be noticed.
    /// </summary>
    private sealed class Members
    {
        public readonly int Fixed = 7;
        public int Field = -1;

        public int Private { get; private set; }

        public int GetOnly { get; }

        public int Computed => Field + 1;

        public ReactiveProperty<int> Watched { get; } = new();

        public Dictionary<NonConsumableType, NonConsumableType> ByKey { get; } = [];

        internal int Internal { get; set; }
    }

    private sealed class Collections
    {
        public List<int> List { get; } = [5];

        public HashSet<int> Set { get; } = [5];

        public LinkedList<int> Linked { get; } = new([5]);

        public int[] Array { get; set; } = [5];

        public Dictionary<int, int> Map { get; } = new() { [5] = 5 };
    }
}
