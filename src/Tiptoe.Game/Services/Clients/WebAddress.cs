using System.Diagnostics.CodeAnalysis;

namespace Tiptoe.Game.Services;

/// <summary>Admits only absolute http and https addresses, so that outside text cannot name a file or a program.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
