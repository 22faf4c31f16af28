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
