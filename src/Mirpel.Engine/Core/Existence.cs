using System.Diagnostics.CodeAnalysis;

namespace Mirpel.Engine;

/// <summary>Tests a reference that may be missing or may have outlived what it points to.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
