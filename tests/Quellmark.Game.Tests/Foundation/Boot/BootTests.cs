/*
 * Starts the game on a test host and looks at the scene, popup or text it settles on. Boot starts
 * the app and Settle runs the frames that the start needs. A test that wants another device or
 * disk replaces the host field before it boots, and booting again on the same host plays the
 * player's next launch.
 */
using Quellmark.Engine.Services;

namespace Quellmark.Game.Tests.Foundation;

public sealed class BootTests : IDisposable
{
    private Host host = new();

    /// <summary>
    /// The current settings are static and some tests replace them, so they are loaded afresh for
    /// whichever test comes next.
    /// </summary>
    public void Dispose()
    {
        Runtime.Quit();
        GameSettings.Current = GameSettings.Load();
    }

    [Fact]
    public void ConsentIsAskedOnlyWhereTheBuildWantsItAndOnlyOnce()
    {
        // With the default settings nothing is asked and no answer is stored, so the question can
        // still come up below.
        Assert.Equal(StaticValue.SCENE_LOGIN, Boot());
        Assert.False(Runtime.Store.Has(Popup.ConsentKey));

        GameSettings.Current = GameSettings.Current with { AskConsent = true };
        Assert.NotEqual(StaticValue.SCENE_LOGIN, Boot());
        // A refusal is an answer too: the game goes on to the login, and the next start no longer
        // asks.
        Popup.Instance.PrivacyDisagree();
        Assert.Equal(StaticValue.SCENE_LOGIN, Settle());

        Assert.Equal(StaticValue.SCENE_LOGIN, Boot());
    }

    [Fact]
    public void ThePrivacyPanelReturnsUntilThePlayerContinues()
    {
        // Plays one launch with a panel that begins hidden, and tells whether the game showed it.
        // The three calls below run from left to right on one store: only the launch after the
        // continue finds it hidden.
        bool IsShownAtNextStart(bool continues)
        {
            Runtime.Start(host);
            var panel = Scene.Add(new privacypolicy { privacy = new SceneObject("Panel") { Shown = false } });
            Settle();
            var wasShown = panel.privacy.Shown;
            if (continues)
            {
                panel.Oncontinueclick();
            }

            return wasShown;
        }

        Assert.Equal([true, true, false], [IsShownAtNextStart(false), IsShownAtNextStart(true), IsShownAtNextStart(false)]);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("https://example.com/store", true)]
    public void TheStoreButtonOpensAWebPageOrElseShowsANotice(string address, bool opens)
    {
        var browser = new Browser();
        host = host with { Services = new DeviceServices { AddressOpener = browser } };
        GameSettings.Current = GameSettings.Current with { StorePageUrl = address };
        Boot();

        Utility.OpenStore();

        // An address that is turned down must not reach the browser at all, hence the null, and
        // the notice takes its place.
        Assert.Equal((opens ? address : null, !opens), (browser.Opened?.ToString(), Popup.Instance.IsShowing));
    }

    [Fact]
    public void ThePlayerIsToldWhenTheSaveCannotBeWrittenAndPlaysOn()
    {
        host = host with { Storage = new FullDisk() };

        Assert.Equal(StaticValue.SCENE_LOGIN, Boot());
        Assert.Contains(Scene.FindAll<Text>(), text => text.Value.Contains("CANNOT BE SAVED"));
    }

    private static string Settle()
    {
        // Ten frames give the start time to move through its scenes.
        for (var frame = 0; frame < 10; frame++)
        {
            Runtime.Step();
        }

        return Scene.Name;
    }

    private string Boot()
    {
        GameApp.Start(host);
        return Settle();
    }

    private sealed class Browser : IAddressOpener
    {
        public Uri? Opened { get; private set; }

        /// <summary>
        /// Records the address and reports success, since an assigned Uri is not null.
        /// </summary>
        public bool Open(Uri address) => (Opened = address) is not null;
    }

    private sealed class FullDisk : IStoreMedium
    {
        public Dictionary<string, object> Read() => [];

        /// <summary>
        /// The failure lies in the returned task and is not thrown by the call, so it surfaces only
        /// where the task is awaited or examined.
        /// </summary>
        public Task WriteAsync(Dictionary<string, object> entries) => Task.FromException(new IOException("No space left"));

        public void KeepCopy(Dictionary<string, object> entries) { }

        public void Dispose() { }
    }
}
