using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haven.Framework.SaveFiles;

/// <summary>
/// JSON of public fields and properties. A member that leads back to an object being written is left out; an element
/// of a collection that does so is written as null, which keeps the others in their places.
/// </summary>
internal static class MemberJson
{
    private static readonly JsonSerializerOptions _settings = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OmitLoops } },
    };

    public static string Write(object? entity) => JsonSerializer.Serialize(entity, _settings);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, _settings);

    private static void OmitLoops(JsonTypeInfo contract)
    {
        foreach (var member in contract.Properties)
        {
            // The serializer offers null in place of a value that closes a loop; the member itself tells the two apart.
            if (member is { Get: { } read, ShouldSerialize: null })
            {
                member.ShouldSerialize = (owner, offered) => offered is not null || read(owner) is null;
            }
        }
    }
}
