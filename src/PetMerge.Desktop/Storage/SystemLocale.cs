using System.Globalization;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Storage;

/// <summary>
/// The desktop's locale: on Linux and macOS the first of LC_ALL, LC_MESSAGES and LANG that is set (the order the C
/// library reads them, "C" and "POSIX" meaning none), else the user interface culture .NET found (Windows' display
/// language).
/// </summary>
internal sealed class SystemLocale(Func<string, string?> environment) : ISystemLocale
{
    public SystemLocale() : this(Environment.GetEnvironmentVariable) { }

    public string Name
    {
        get
        {
            foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
                if (environment(variable) is { Length: > 0 } value)
                    return value is "C" or "POSIX" || value.StartsWith("C.", StringComparison.Ordinal) ? "" : value;
            return CultureInfo.CurrentUICulture.Name;
        }
    }
}
