using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Krel.Server;

/// <summary>The two JSON forms of an object, both with snake_case names.</summary>
public static class Json
{
    /// <summary>Everything, for the database.</summary>
    public static JsonSerializerOptions Stored { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    /// <summary>What a client may see: nothing marked <see cref="ServerOnlyAttribute"/>.</summary>
    public static JsonSerializerOptions Sent { get; } = new(Stored)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropServerOnly } },
    };

    public static JsonNode ToNode(object value) => JsonSerializer.SerializeToNode(value, Sent)!;

    static void DropServerOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider?.IsDefined(typeof(ServerOnlyAttribute), false) == true)
                type.Properties.RemoveAt(i);
        }
    }
}
