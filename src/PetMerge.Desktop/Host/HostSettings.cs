/*
 * Loads the texts and addresses a publisher can change without a rebuild. Load either writes a
 * fresh file from the property initialisers or reads the existing one and passes it through
 * OrDefaults, so callers get a usable value for every entry. Both directions use
 * HostSettingsContext, which fixes the file's form: indented, with camel-case names such as
 * storeAddress.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using PetMerge.Engine.Diagnostics;

namespace PetMerge.Desktop.Host;

/// <summary>
/// The publisher's addresses, contact e-mail and share text, from <c>host.json</c> in the data folder. A missing file
/// is written with
/// the defaults, so there is something to edit; a missing or empty entry takes its default; an unreadable file is
/// logged and the defaults are used.
/// </summary>
internal sealed record HostSettings
{
    public const string FileName = "host.json";

    public string StoreAddress { get; init; } = "https://petmerge.example/rate";
    public string PrivacyPolicyAddress { get; init; } = "https://petmerge.example/privacy";
    public string PrivacySettingsAddress { get; init; } = "https://petmerge.example/privacy-settings";
    public string UserAgreementAddress { get; init; } = "https://petmerge.example/terms";
    public string MoreGamesAddress { get; init; } = "https://petmerge.example/games";
    public string ContactEmail { get; init; } = "support@petmerge.example";
    public string ShareText { get; init; } = "我在玩萌宠合成：把同级的宠物合在一起，养出更可爱的宠物！ https://petmerge.example";

    /// <summary>What "share" copies while the game speaks English.</summary>
    public string ShareTextEnglish { get; init; } = "I'm playing Pet Merge: merge pets of the same level and raise cuter and cuter ones! https://petmerge.example";

    public static HostSettings Load(string dataFolder, ILog log)
    {
        string path = Path.Combine(dataFolder, FileName);
        var defaults = new HostSettings();
        // Writing the first file is inside the try as well, so a folder that refuses the write
        // still yields the defaults.
        try
        {
            if (!File.Exists(path))
            {
                File.WriteAllText(path, JsonSerializer.Serialize(defaults, HostSettingsContext.Default.HostSettings));
                return defaults;
            }
            HostSettings? read = JsonSerializer.Deserialize(File.ReadAllText(path), HostSettingsContext.Default.HostSettings);
            // A file holding only the JSON word null deserializes to null without an exception.
            return read is null ? defaults : read.OrDefaults(defaults);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The file is left as it is, so a typing mistake in it can still be corrected by hand.
            log.Write($"Host settings in {path} not read ({e.Message}); using the defaults");
            return defaults;
        }
    }

    /// <summary>
    /// Builds a new record instead of copying this one, so a property added above must be listed
    /// here too, or its value from the file is lost.
    /// </summary>
    private HostSettings OrDefaults(HostSettings d) => new()
    {
        StoreAddress = Or(StoreAddress, d.StoreAddress),
        PrivacyPolicyAddress = Or(PrivacyPolicyAddress, d.PrivacyPolicyAddress),
        PrivacySettingsAddress = Or(PrivacySettingsAddress, d.PrivacySettingsAddress),
        UserAgreementAddress = Or(UserAgreementAddress, d.UserAgreementAddress),
        MoreGamesAddress = Or(MoreGamesAddress, d.MoreGamesAddress),
        ContactEmail = Or(ContactEmail, d.ContactEmail),
        ShareText = Or(ShareText, d.ShareText),
        ShareTextEnglish = Or(ShareTextEnglish, d.ShareTextEnglish),
    };

    /// <summary>
    /// The value may be null although the properties are not nullable, because JSON can hold an
    /// explicit null. Blank text counts as empty; other text is returned untrimmed.
    /// </summary>
    private static string Or(string? value, string fallback) => string.IsNullOrWhiteSpace(value) ? fallback : value;
}

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(HostSettings))]
internal sealed partial class HostSettingsContext : JsonSerializerContext;
