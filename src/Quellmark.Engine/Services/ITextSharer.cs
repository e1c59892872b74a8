namespace Quellmark.Engine.Services;

/// <summary>Hands a text to the player to pass on; on the desktop, through the clipboard.</summary>
public interface ITextSharer
{
    void Share(string subject, string body);
}
