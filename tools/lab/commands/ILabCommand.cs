using System.Text.Json;

namespace Ringway.Lab;

/// <summary>One thing the lab can do. Every class that implements this is offered on the command line.</summary>
public interface ILabCommand
{
    string Name { get; }

    /// <summary>The options, and a few words on what the command does.</summary>
    string Usage { get; }

    /// <summary>Answers whether all went well.</summary>
    bool Run(Arguments arguments);
}

/// <summary>Finds the lab's commands, picture sets and checks, so that adding one touches no other file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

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
