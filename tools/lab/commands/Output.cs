using System.Text.Json;

namespace Ringway.Lab;

/// <summary>Results go to standard output as JSON lines, progress to standard error.</summary>
public static class Output
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Prints an object's properties, named in snake case.</summary>
    public static void Result(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    public static void Progress(string text) => Console.Error.WriteLine(text);
}
