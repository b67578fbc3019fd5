namespace Stowaway.Host;

internal static class WebAddress
{
    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
