/*
 * Checks how records are written as JSON and read back, and what is cut from a text so that the
 * rest can still be read. Toy is the record, and its start values show which members a text left
 * alone. WithoutUndecodableTexts and WithoutDeepValues return the shortened text, or null when
 * they have none to give, and add the path of what they left out to a list.
 */
namespace Kelvorin.Engine.Tests;

public class JsonTests
{
    sealed class Toy
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<float> sizes = [1.5f];
        public string? name = "Tin";

        public int Count { get; set; }
        /// <summary>
        /// Without a setter, it is left out of what is written.
        /// </summary>
        public List<int> Computed => [Count];
    }

    [Fact]
    public void PropertiesComeBeforeFieldsAndComputedOnesAreLeftOut() =>
        Assert.Equal("""{"Count":0,"day":2,"sizes":[1.5],"name":null}""", Json.Write(new Toy { name = null }));

    /// <summary>
    /// Half a surrogate pair cannot be decoded, while a full pair stays. An undecodable key takes
    /// its value with it and is told as "?", and indices count in the text as it was. Null comes
    /// back when nothing needs leaving out or the text breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"\ud800Tin","Count":3}""", """{"Count":3}""", "$.name")]
    [InlineData("""{"sizes":[1,"\udc00",2],"name":"Tin"}""", """{"sizes":[1,2],"name":"Tin"}""", "$.sizes[1]")]
    [InlineData("""{"\ud800":1,"inner":{"pair":"\ud800\udc00"}}""", """{"inner":{"pair":"\uD800\uDC00"}}""", "$.?")]
    [InlineData("""{"name":"Tin"}""", null, "")]
    [InlineData("""{"name":"\ud800""", null, "")]
    public void OnlyTheTextsThatCannotBeDecodedAreLeftOut(string text, string? expected, string where)
    {
        List<string> leftOut = [];

        Assert.Equal(expected, Json.WithoutUndecodableTexts(text, leftOut));
        Assert.Equal(where, string.Join(" ", leftOut));
    }

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    static string NestedMembers(int depth) => string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "0" + new string('}', depth);

    /// <summary>
    /// The last string is only the start of the path, since the cut may fall further inside the
    /// value. A hundred thousand levels could exhaust the stack of a reader that recurses once a
    /// level.
    /// </summary>
    public static TheoryData<string, string, string> DeepValues => new()
    {
        { $$"""{"Count":3,"other":{{Nested(70)}},"name":"T\u00efn"}""", """{"Count":3,"day":2,"sizes":[1.5],"name":"Tïn"}""", "$.other" },
        { $$"""{"sizes":[1,{{Nested(100_000)}},2],"Count":4}""", """{"Count":4,"day":2,"sizes":[1,2],"name":"Tin"}""", "$.sizes[1]" },
        { $$"""{"sizes":[{{Nested(70)}}]}""", """{"Count":0,"day":2,"sizes":[],"name":"Tin"}""", "$.sizes[0]" },
        { $$"""{"Count":5,"other":{{NestedMembers(70)}}}""", """{"Count":5,"day":2,"sizes":[1.5],"name":"Tin"}""", "$.other.a.a" },
    };

    /// <summary>However deep a value is nested, the rest of the record is read.</summary>
    [Theory]
    [MemberData(nameof(DeepValues))]
    public void OnlyTheValueNestedTooDeepIsLeftOut(string text, string expected, string where)
    {
        List<string> leftOut = [];

        // Shows first that the whole text is refused, so it is the cut that makes it readable.
        Assert.False(Json.TryRead<Toy>(text, out _));
        Assert.Equal(expected, Json.Write(Json.Read<Toy>(JsonDepth.WithoutDeepValues(text, leftOut)!)));
        Assert.StartsWith(where, Assert.Single(leftOut));
    }

    [Fact]
    public void NothingThatTheRecordsCanReadIsLeftOut()
    {
        // The outer object is one level itself, so this reaches Deepest exactly.
        string text = $$"""{"other":{{Nested(JsonDepth.Deepest - 1)}},"Count":2}""";

        Assert.Equal(2, Json.Read<Toy>(text).Count);
        Assert.Null(JsonDepth.WithoutDeepValues(text, []));
    }

    [Fact]
    public void OnlyExactKeysAreReadAndNullReachesOnlyNullableMembers()
    {
        // Keys that differ only in case are passed over, and a null for sizes, which is not
        // nullable, leaves its start value.
        var toy = Json.Read<Toy>("""{"Count":3,"count":4,"DAY":5,"other":{},"sizes":null,"name":null}""");

        Assert.Equal("""{"Count":3,"day":2,"sizes":[1.5],"name":null}""", Json.Write(toy));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Count\":")]
    [InlineData("{\"Count\":\"three\"}")]
    public void WhatIsNotTheRecordIsRefused(string? text) => Assert.False(Json.TryRead<Toy>(text, out _));
}
