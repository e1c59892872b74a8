using Quellmark.Engine.Services;

namespace Quellmark.Desktop.Window;

/// <summary>Opens addresses in the player's browser, and shares a text by putting it on the clipboard.</summary>
internal sealed class DesktopServices : IAddressOpener, ITextSharer
{
    public bool Open(Uri address) => Sdl.SDL_OpenURL(address.AbsoluteUri) == 0;

    public void Share(string subject, string body) => Sdl.SDL_SetClipboardText($"{subject}\n{body}");
}
