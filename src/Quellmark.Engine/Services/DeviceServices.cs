using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Engine.Services;

/// <summary>What the machine does for the game beyond the window. A host fills in what it has.</summary>
public sealed record DeviceServices
{
    public IAddressOpener? AddressOpener { get; init; }

    public ITextSharer? TextSharer { get; init; }

    /// <summary>Takes the place of the game's own advertisements, when set.</summary>
    public IAdvertisements? Advertisements { get; init; }

    /// <summary>Carries HTTP requests in place of the network, when set.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Only http and https count: the system would hand any other scheme, or a path, to some program.</summary>
    public static bool IsWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Opens a web page, and says whether that could be done.</summary>
    public bool OpenAddress(string text) => IsWebAddress(text, out var address) && AddressOpener?.Open(address) == true;

    public void ShareText(string subject, string body) => TextSharer?.Share(subject, body);
}
