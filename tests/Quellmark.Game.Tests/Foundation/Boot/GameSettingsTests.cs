/*
 * Loads the settings with an overlay file on top, and checks that it changes only the values it
 * names and that a bad file is refused with a message that starts with its path.
 */
namespace Quellmark.Game.Tests.Foundation;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// The call also creates the file, empty. Each case gets its own, since xUnit builds a new
    /// instance per case.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void AnOverlayChangesOnlyWhatItNames()
    {
        File.WriteAllText(path, """{ "askConsent": true, "clockUrl": "https://example.com/clock" }""");

        var expected = GameSettings.Load() with { AskConsent = true, ClockUrl = "https://example.com/clock" };
        Assert.Equal(expected, GameSettings.Load(path));
    }

    /// <summary>
    /// Null stands for a missing file. Names are case-sensitive, and the line number in a syntax
    /// error counts from zero, so 1 is the second line.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("{\n\"askConsent\": tru }", "LineNumber: 1")]
    [InlineData("[]", "object")]
    [InlineData("""{"askconsent": true}""", "\"askconsent\" is not a setting")]
    [InlineData("""{"developerControls": "yes"}""", "\"developerControls\" must be true or false")]
    [InlineData("""{"profileSalt": "short"}""", "\"profileSalt\" must be")]
    [InlineData("""{"profilePassword": null}""", "\"profilePassword\" must be")]
    [InlineData("""{"storePageUrl": "file:///bin/sh"}""", "\"storePageUrl\" must be an http")]
    public void ABadFileIsNamedWithItsFault(string? text, string fault)
    {
        File.Delete(path);
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }

        var message = Assert.Throws<SettingsException>(() => GameSettings.Load(path)).Message;

        Assert.StartsWith(path, message);
        Assert.Contains(fault, message);
    }
}
