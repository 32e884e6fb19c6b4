/*
 * Checks how FetchAdsData.manipulateXMLString turns a property-list text into a dictionary of
 * strings, and which texts it refuses. The tests reach it through the Parse helper: two fix the
 * pairs read from hand-written bodies, one expects a FormatException that names the faulty key,
 * and one feeds in what a real python3 process writes, so python3 must be on the path.
 */
using System.Diagnostics;
using System.Text.Json;

namespace TinyDay.Game.Tests.Ads;

public class FeedParserTests
{
    static Dictionary<string, string> Parse(string body) => FetchAdsData.manipulateXMLString(body);

    [Fact]
    public void Strings_and_integers_pair_up_and_the_last_value_loses_the_closing_tags()
    {
        // Spaces around a key or value are trimmed, so " Name " gives "Name", and an empty string
        // between other pairs is kept as "".
        var d = Parse("<plist version=\"1.0\"><dict>\n<key> Name </key>\n<string> Bubble Bath </string>\n<key>Count</key><integer>3</integer>\n" +
                      "<key>Empty</key><string></string>\n<key>Last</key><string>end</string></dict></plist>");
        Assert.Equal(new Dictionary<string, string> { ["Name"] = "Bubble Bath", ["Count"] = "3", ["Empty"] = "", ["Last"] = "end" }, d);
    }

    [Theory]
    [InlineData("<dict><key>a</key><string>x</string><key>b</key><string></string></dict></plist>", "\"b\" has no value")]   // empty last value
    [InlineData("<dict><key>a</key><true/><key>b</key><string>x</string><key>c</key><string>y</string></dict>", "\"c\" has no value")] // true shifts the pairs
    [InlineData("<dict><key>a</key><string>x</string><key>a</key><string>y</string></dict>", "\"a\" occurs twice")]
    public void Broken_documents_are_errors(string body, string message)
    {
        var e = Assert.Throws<FormatException>(() => Parse(body));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_true_value_stays_in_its_key_and_later_keys_take_the_next_value()
    {
        // with one more value than keys after it, the shifted pairs are visible
        var d = Parse("<dict><key>a</key><false/><key>b</key><string>x</string><string>y</string></dict>");
        // The false tag counts as no value and stays in the key text, so the first key takes x and
        // b takes y.
        Assert.Equal("x", d["a<false/>"]);
        Assert.Equal("y", d["b"]);
    }

    [Fact]
    public void A_document_written_by_python_plistlib_reads_back()
    {
        // Repeat is the text "true"; a boolean would be written as a bare tag and shift the pairs.
        var values = new Dictionary<string, object> { ["NumberOfGames"] = 2, ["Game0"] = "com.tinyday.demo.garden", ["Category0"] = "kids", ["Repeat"] = "true", ["BannerRefreshTime"] = 5 };
        var psi = new ProcessStartInfo("python3") { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add("-c");
        psi.ArgumentList.Add("import json, plistlib, sys; sys.stdout.buffer.write(plistlib.dumps(json.loads(sys.argv[1])))");
        psi.ArgumentList.Add(JsonSerializer.Serialize(values));
        using var python = Process.Start(psi)!;
        // Reading to the end comes before WaitForExit, because a full output pipe would block
        // python and neither side would finish.
        var document = python.StandardOutput.ReadToEnd();
        python.WaitForExit();
        Assert.Equal(0, python.ExitCode);
        Assert.Contains("<integer>2</integer>", document);

        var d = Parse(document);
        Assert.Equal(values.ToDictionary(p => p.Key, p => p.Value.ToString()!), d);
    }
}
