using System.Diagnostics.CodeAnalysis;

namespace Mirpel.Engine;

/// <summary>The only kind of address that the game fetches or opens.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
