/*
 * Checks how sorting layer names turn into draw ranks. Tests set the list through
 * SortingLayers.Define and read ranks back with IndexOf; the list is static, so Dispose calls
 * Define with no names after every test to keep layers out of the next one.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Physics;

public class SortingLayersTests : IDisposable
{
    public void Dispose() => SortingLayers.Define();

    /// <summary>
    /// Default goes in front when the list lacks it and otherwise keeps its given place; a repeated
    /// name keeps its first position.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Back", "Front" }, new[] { "Default", "Back", "Front" })]
    [InlineData(new[] { "Sky", "Default", "Front" }, new[] { "Sky", "Default", "Front" })]
    [InlineData(new[] { "A", "B", "A" }, new[] { "Default", "A", "B" })]
    [InlineData(new string[0], new[] { "Default" })]
    public void Define_sets_the_draw_order(string[] given, string[] order)
    {
        SortingLayers.Define(given);
        Assert.Equal(order, SortingLayers.Names);
        for (var i = 0; i < order.Length; i++) Assert.Equal(i, SortingLayers.IndexOf(order[i]));
    }

    [Fact]
    public void Unknown_names_rank_as_Default_and_are_logged_once_each()
    {
        var lines = new List<string>();
        void Listen(LogLevel level, string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            SortingLayers.Define("Sky", "Default", "Front");
            Assert.Equal(1, SortingLayers.IndexOf("Ground"));
            Assert.Equal(1, SortingLayers.IndexOf("Ground"));
            // Names are case-sensitive, so this is a second unknown name and adds the second line.
            Assert.Equal(1, SortingLayers.IndexOf("default"));
            Assert.Equal(2, lines.Count);
            Assert.Contains("Ground", lines[0]);
        }
        finally { Log.Written -= Listen; }
    }
}
