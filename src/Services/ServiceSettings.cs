using System.Text.Json;

namespace Haven.Services;

/// <summary>
/// What the local back ends answer: the shipped values, overridden by the optional <c>services.json</c> in the data
/// folder. A malformed file or value is logged by name, and the shipped value stands.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public ServiceSettings()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (File.Exists(path))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
                if (!ReadEach(document.RootElement, "", ReadSection))
                {
                    throw new JsonException("It does not hold an object.");
                }
            }
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            GameLog.Warning($"{FileName} is ignored: {failure.Message}");
        }
    }

    public static ServiceSettings Current => Slot.Of<ServiceSettings>();

    /// <summary>The game needs no network, so it reads as reachable.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Ads are rare as shipped: the first after three minutes, then one in five.</summary>
    public Dictionary<string, string> RemoteValues { get; } =
        new()
        {
            ["first_s_ad_delay"] = "180",
            ["any_s_ad_delay"] = "180",
            ["coffee_time"] = "300",
            ["auto_aim"] = "true",
        };

    /// <summary>The formats whose loads succeed. Reviving and the doubled rewards depend on rewarded ads.</summary>
    public HashSet<AdFormat> FilledFormats { get; } = [AdFormat.Interstitial, AdFormat.Rewarded];

    public Dictionary<string, string> Links { get; } = [];

    private static bool ReadEach(JsonElement section, string prefix, Func<string, JsonElement, bool> read)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        foreach (var entry in section.EnumerateObject().Where(entry => !read(entry.Name, entry.Value)))
        {
            GameLog.Warning($"{FileName}: \"{prefix}{entry.Name}\" is not understood, and is ignored.");
        }

        return true;
    }

    private static bool? AsSwitch(JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null;

    private bool ReadSection(string name, JsonElement value)
    {
        switch (name)
        {
            case "remote":
                return ReadEach(value, "remote.", ReadRemoteValue);
            case "fill":
                return ReadEach(value, "fill.", ReadFill);
            case "links":
                return ReadEach(value, "links.", ReadLink);
            case "reachable" when AsSwitch(value) is { } isReachable:
                IsReachable = isReachable;
                return true;
            default:
                return false;
        }
    }

    // The service serves text, so a number, a switch or a whole record may be written as it is.
    private bool ReadRemoteValue(string key, JsonElement value)
    {
        if (value.ValueKind is JsonValueKind.Null or JsonValueKind.Array)
        {
            return false;
        }

        RemoteValues[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return true;
    }

    private bool ReadFill(string name, JsonElement value)
    {
        var isFormat = Enum.TryParse<AdFormat>(name, ignoreCase: true, out var format) && Enum.IsDefined(format);
        if (!isFormat || AsSwitch(value) is not { } fills)
        {
            return false;
        }

        FilledFormats.Remove(format);
        if (fills)
        {
            FilledFormats.Add(format);
        }

        return true;
    }

    private bool ReadLink(string name, JsonElement value)
    {
        var address = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Links[name] = address;
        return true;
    }
}
