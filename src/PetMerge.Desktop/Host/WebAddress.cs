namespace PetMerge.Desktop.Host;

/// <summary>Which configured addresses may be handed to the browser: absolute http and https addresses only.</summary>
internal static class WebAddress
{
    public static bool TryOpenable(string text, out Uri address)
    {
        address = null!;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out Uri? parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        address = parsed;
        return true;
    }
}
