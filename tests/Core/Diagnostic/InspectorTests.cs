/*
 * Checks the inspector fields of GUITools by drawing them on a GuiStage and then typing, sliding
 * and clicking as a user would. A single value is passed in and its result stored back at each
 * draw, so an edit made in one frame is the input of the next. Objects and lists are edited in
 * place instead, and the tests read the result from the instance they handed over. Controls are
 * addressed by a path of texts, from the enclosing label down to the control.
 */
using Newtonsoft.Json;
using Plenvara.Tests.Engine;
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class InspectorTests
{
    /// <summary>
    /// Lost is declared first but is negative, and Secret is refused by the condition in Sample, so
    /// the picker's order and its filter both show.
    /// </summary>
    private enum Mood : sbyte { Lost = -1, Calm, Cross, Secret }

    /// <summary>
    /// Rows hold the starting value, the typed text and the result. Text counts as it grows: "9e30"
    /// passes through 9e3, which is 9000, and then exceeds decimal, so 9000 stays. Eleven nines
    /// likewise stop at the nine that fit an int. Smaller or unsigned types are clamped instead, so
    /// 40000 becomes 32767 as a short and -5 becomes 0 as a uint.
    /// </summary>
    public static TheoryData<object, string, object> TypedValues => new()
    {
        { 1f, "-1,5", -1.5f },
        { 1f, "pigeon", 1f },
        { 1.0, "2.5e3", 2500.0 },
        { 1m, "1.23456789", 1.234568m },
        { 1m, "9e30", 9000m },
        { 7, "-12.7", -12 },
        { 7, "99999999999", 999999999 },
        { (short)7, "40000", short.MaxValue },
        { 7u, "-5", 0u },
        { 7L, "99999999999", 99999999999L },
        { Color.White, "#F00", new Color(1, 0, 0) },
        { Color.White, "blue", new Color(0, 0, 1) },
        { new AssetReference("old"), ":", new AssetReference("old") },
        { new AssetReference("old"), "sheet:coin", new AssetReference("sheet", "coin") },
    };

    [Theory]
    [MemberData(nameof(TypedValues))]
    public void A_field_keeps_the_last_value_that_could_be_read_from_what_is_typed(object value, string typed, object expected)
    {
        // The lambda captures the parameter itself, so the final assertion reads what the last
        // draw returned.
        using var stage = new GuiStage(() => value = GUITools.DrawField("Value", value));

        stage.TypeInGui(typed, "Value");

        Assert.Equal(expected, value);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Sliding by -1 ends at the minimum and by 1 at the maximum. Halves round to the even
    /// hundredth: 0.375 gives 0.38 but 0.125 gives 0.12. Conversion to whole types is unchecked, so
    /// 300 as a byte wraps to 300 - 256 = 44, and -1.5 as a uint loses its fraction and wraps to
    /// the largest value.
    /// </summary>
    [Theory]
    [InlineData(60, -1, 90, -1f, -1)]
    [InlineData(0f, 0, 0.375f, 1f, 0.38f)]
    [InlineData(0f, 0, 0.125f, 1f, 0.12f)]
    [InlineData((byte)0, 0, 300, 1f, (byte)44)]
    [InlineData(0u, -1.5f, 5, -1f, uint.MaxValue)]
    [InlineData(0, 0, 3e38f, 1f, int.MinValue)]
    public void A_slider_rounds_to_hundredths_and_converts_to_the_type(
        object value, float min, float max, float by, object expected)
    {
        using var stage = new GuiStage(() => value = GUITools.DrawField("Value", value, min, max));

        stage.SlideGui(by, "Value");

        Assert.Equal(expected, value);
    }

    [Fact]
    public void Looking_at_an_object_changes_nothing_and_shows_only_what_can_be_edited()
    {
        var sample = new Sample();
        var before = JsonConvert.SerializeObject(sample);
        using var stage = new GuiStage(() => GUITools.DrawSimpleFields(sample, nameof(Sample.LeftOut)));

        // Focusing a field without typing is the risky case, as pi is longer than the text of a
        // field and must not be replaced by what that text says.
        stage.ClickGui(nameof(Sample.Precise));

        Assert.Equal(before, JsonConvert.SerializeObject(sample));
        Assert.Empty(stage.GuiTexts.Intersect(["LeftOut", "Hidden", "ReadOnly", "Nested"]));
        // Share is 0.123 and is shown rounded, while the comparison above proves that the rounded
        // number was not written back.
        Assert.Contains("[0.12]", stage.GuiTexts);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Private_setters_vectors_and_lists_are_edited_in_place()
    {
        var sample = new Sample();
        using var stage = new GuiStage(() => GUITools.DrawSimpleFields(sample));

        stage.TypeInGui("0.5", nameof(Sample.Precise));
        stage.TypeInGui("3", "Cell:", "y");
        // The path finds the first matching arrow, that of the top row, which has nowhere to move
        // up to.
        Assert.False(stage.GuiControl("Words", "▲").IsEnabled);
        // Rows count from 1. Moving the third up turns a, b, c into a, c, b; the first minus
        // removes a; plus appends an empty third row, which then receives d.
        stage.ClickGui("Words", "3:", "▲");
        stage.ClickGui("Words", "-");
        stage.ClickGui("Words", "+");
        stage.TypeInGui("d", "Words", "3:", "Word");

        Assert.Equal((0.5, new Vector3Int(1, 3, 1)), (sample.Precise, sample.Cell));
        Assert.Equal(["c", "b", "d"], sample.Words);
    }

    [Fact]
    public void The_enum_picker_offers_the_allowed_values_with_negative_ones_last_and_folds_after_a_pick()
    {
        var sample = new Sample();
        using var stage = new GuiStage(() => GUITools.DrawSimpleFields(sample));

        stage.ClickGui("Mood:");
        // Calm appears twice, once as the current value and once as an option.
        Assert.Equal(["Calm", "Calm", "Cross", "Lost"], stage.GuiTexts.Where(text => Enum.IsDefined(typeof(Mood), text)));

        stage.ClickGui("Lost");
        Assert.Equal(Mood.Lost, sample.Mood);
        // Cross is the text to look for, since Lost stays visible as the new current value even
        // when the picker has folded.
        Assert.DoesNotContain("Cross", stage.GuiTexts);
    }

    [Fact]
    public void The_managed_list_moves_removes_and_adds_records()
    {
        List<Entry> list = [new() { Name = "a" }, new() { Name = "b" }, new() { Name = "c" }];
        using var stage = new GuiStage(() => GUITools.DrawListFieldManaged("Entries", "New entry", list));

        // The list goes from a, b, c to b, a, c, then loses c, and the new record takes the third
        // place.
        stage.ClickGui("1:", "▼");
        stage.ClickGui("3:", "x");
        stage.ClickGui("New entry");
        stage.TypeInGui("d", "3:", "Name");

        Assert.Equal(["b", "a", "d"], list.Select(entry => entry.Name));
    }

    private sealed class Entry
    {
        public string? Name { get; set; }
    }

    /// <summary>
    /// The values carry more digits than a field shows, or lie at the edge of their type, so that a
    /// drawer which writes back what it displays is caught by the comparison of the serialized
    /// object.
    /// </summary>
    private sealed class Sample
    {
        public double Precise { get; private set; } = Math.PI;
        public decimal Money { get; set; } = 1.23456789m;
        public ulong Huge { get; set; } = ulong.MaxValue;
        public Color Shade { get; set; } = new(0.123f, 0, 0);
        public Vector2 Place { get; set; } = new(0.1f, 1e-9f);
        public Vector3Int Cell { get; set; } = new(1, 1, 1);
        [ValueRange(0, 1)] public float Share { get; set; } = 0.123f;
        /// <summary>
        /// This is 2^24 + 1, the first whole number a float cannot hold, and it lies outside the
        /// range too. Both clamping and a round trip through a slider's float would change it.
        /// </summary>
        [ValueRange(0, 1)] public int BeyondItsRange { get; set; } = 16_777_217;
        [EnumCondition(nameof(IsPublic))] public Mood Mood { get; set; }
        [MembersName("Word")] public List<string> Words { get; set; } = ["a", "b", "c"];
        [HideInInspector] public int Hidden { get; set; }
        public int LeftOut { get; set; }
        public int ReadOnly { get; } = 1;
        public Entry Nested { get; set; } = new();

        private static bool IsPublic(Mood mood) => mood != Mood.Secret;
    }
}
