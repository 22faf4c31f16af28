namespace Kelvorin.Engine.Tests;

public class JsonTests
{
    sealed class Toy
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<float> sizes = [1.5f];
        public string? name = "Tin";

        public int Count { get; set; }
        public List<int> Computed => [Count];
    }

    [Fact]
    public void PropertiesComeBeforeFieldsAndComputedOnesAreLeftOut() =>
        Assert.Equal("""{"Count":0,"day":2,"sizes":[1.5],"name":null}""", Json.Write(new Toy { name = null }));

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

    [Fact]
    public void OnlyExactKeysAreReadAndNullReachesOnlyNullableMembers()
    {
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
