namespace Krel.Desktop;

/// <summary>Tells web addresses from those that would open a file or start a program.</summary>
static class WebAddress
{
    public static bool IsValid(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
