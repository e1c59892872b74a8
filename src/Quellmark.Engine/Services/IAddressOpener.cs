namespace Quellmark.Engine.Services;

/// <summary>Opens a web page outside the game. Reached through <see cref="DeviceServices.OpenAddress"/>.</summary>
public interface IAddressOpener
{
    /// <summary>Opens an http or https address, and says whether that could be done.</summary>
    bool Open(Uri address);
}
