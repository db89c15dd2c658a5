using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gleamhollow.Platform.Databases;

/// <summary>The routes and the JSON that the game and the server agree on.</summary>
internal static class Wire
{
    public const string Register = "v1/register";
    public const string Config = "v1/config";
    public const string Live = "v1/live";
    public const string LiveMethod = "Listen";

    public const string GetDocument = "v1/documents/get";
    public const string AddDocument = "v1/documents/add";
    public const string MergeDocument = "v1/documents/merge";
    public const string UpdateDocument = "v1/documents/update";
    public const string QueryDocuments = "v1/documents/query";

    public const string ReadNode = "v1/realtime/read";
    public const string ReadChildren = "v1/realtime/children";
    public const string SetNode = "v1/realtime/set";
    public const string PushNode = "v1/realtime/push";
    public const string UpdateNode = "v1/realtime/update";

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        Converters = { new ValueConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 8,
    };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, Json);

    public static object FromJson(string json) => JsonSerializer.Deserialize<object>(json, Json)!;

    /// <summary>
    /// Parses a whole message. Never parse one from a stream: that path lets a null through into a member that takes none.
    /// </summary>
    public static T? FromJson<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Json);
}

internal sealed record DocumentAddress(string Collection, string Id);

internal sealed record NewDocument(string Collection, IReadOnlyDictionary<string, object> Fields);

internal sealed record DocumentWrite(string Collection, string Id, IReadOnlyDictionary<string, object> Fields);

internal sealed record NodeAddress(string Path);

internal sealed record ChildrenRead(string Path, ChildQuery Query);

internal sealed record NodeWrite(string Path, object Value);

internal sealed record ChildrenWrite(string Path, IReadOnlyDictionary<string, object> Fields);

/// <summary>The body of every successful answer; the result is left out when there is none.</summary>
internal sealed record Answer<T>(T? Result = default);

/// <summary>The body of every other answer.</summary>
internal sealed record Refusal(DatabaseError Error, string Message);
