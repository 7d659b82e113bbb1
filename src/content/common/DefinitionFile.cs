/*
 * Turns TOML text into a typed definition by reflection. Parse reads the text into a table, and
 * Bind then walks table and target type together, calling itself through the array, dictionary and
 * record methods. A value that does not fit goes to Refuse, which notes the problem and gives
 * null, and the walk continues, so one run reports the faults of the whole file. Parse hands out
 * the definition only if the list of problems stayed empty.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tomlyn;
using Tomlyn.Model;

namespace Ringway.Content;

/// <summary>A definition with figures that must agree with each other.</summary>
public interface IChecked
{
    /// <summary>Asked once all of its own values have been read without fault.</summary>
    IEnumerable<(string Key, string Reason)> Problems();
}

/// <summary>Everything wrong with one definition file, a line each: file, key and reason.</summary>
public sealed class DefinitionException(IReadOnlyList<string> problems) : ResourceException(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems => problems;
}

/// <summary>
/// Reads TOML into a record, strictly. A property <c>WingSpan</c> is the key <c>wing_span</c>; a <c>required</c> one must be
/// given; <see cref="RangeAttribute"/> and its kin bound a value. Properties may be numbers, flags, texts, enums (in snake case),
/// colours ("#rrggbb"), vectors ([x, y, z]), records, and arrays or text-keyed dictionaries of these.
/// </summary>
public sealed class DefinitionFile
{
    /// <summary>
    /// Shared by the whole walk and only added to. Its count doubles as the sign of success, for
    /// the file in Parse and for one record in BindRecord.
    /// </summary>
    readonly List<string> problems = [];
    readonly string file;

    DefinitionFile(string file) => this.file = file;

    public static T Read<T>(ResourceFiles files, string path) => Parse<T>(path, files.ReadText(path));

    /// <summary>
    /// Text that is not valid TOML ends here with a single problem, as there is no table to walk.
    /// An empty file counts as an empty table, so its required keys are reported as missing.
    /// </summary>
    public static T Parse<T>(string file, string text)
    {
        TomlTable table;
        try
        {
            table = TomlSerializer.Deserialize<TomlTable>(text) ?? [];
        }
        catch (TomlException error)
        {
            throw new DefinitionException([$"{file}: {error.Message}"]);
        }

        var reader = new DefinitionFile(file);
        var definition = reader.Bind(table, typeof(T), "");
        // The cast must wait for the count: after a problem the object may be half filled.
        return reader.problems.Count == 0 ? (T)definition! : throw new DefinitionException(reader.problems);
    }

    static string SnakeCase(string name) => JsonNamingPolicy.SnakeCaseLower.ConvertName(name);

    static string Join(string parent, string key) => parent == "" ? key : $"{parent}.{key}";

    /// <summary>
    /// Picks the reading by the target type, not by what the file holds. Null comes back only after
    /// Refuse has noted why, so callers need not report it again. Key is the path so far, such as
    /// wing.ribs[2].
    /// </summary>
    object? Bind(object value, Type type, string key)
    {
        // An optional value type is read as the type inside it; a key left out never gets here and
        // leaves the property as it was.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return value as string ?? Refuse(key, "must be a text");
        if (type == typeof(bool))
            return value is bool ? value : Refuse(key, "must be true or false");
        // TOML whole numbers arrive as long, so the range is tested before the cast, which would
        // otherwise wrap: 3000000000 is refused. So is 2.0, which arrives as a double.
        if (type == typeof(int))
            return value is long and >= int.MinValue and <= int.MaxValue ? (int)(long)value : Refuse(key, "must be a whole number");
        // Whole numbers are welcome here. The finite test is made as a float even for a double
        // property, so 1e39 is refused along with inf and nan.
        if (type == typeof(float) || type == typeof(double))
            return value is long or double && float.IsFinite(Convert.ToSingle(value))
                ? Convert.ChangeType(value, type)
                : Refuse(key, "must be a number");
        if (type.IsEnum)
            return BindEnum(value, type, key);
        if (type == typeof(Color))
            return BindColor(value, key);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
            return BindVector(value, type, key);
        if (type.IsArray)
            return BindArray(value, type.GetElementType()!, key);
        if (value is not TomlTable table)
            return Refuse(key, "must be a table");
        return type.IsAssignableTo(typeof(IDictionary)) ? BindDictionary(table, type, key) : BindRecord(table, type, key);
    }

    /// <summary>
    /// Compares names exactly, in snake case, so other capitals or the enum's number are refused.
    /// The message lists the names that would do.
    /// </summary>
    object? BindEnum(object value, Type type, string key) =>
        Array.Find(Enum.GetNames(type), name => SnakeCase(name).Equals(value)) is { } match
            ? Enum.Parse(type, match)
            : Refuse(key, $"must be one of {string.Join(", ", Enum.GetNames(type).Select(SnakeCase))}");

    object? BindColor(object value, string key)
    {
        // Only a FormatException becomes a problem in the list; another kind of exception would
        // end the reading.
        try
        {
            return Color.Hex(value as string ?? "");
        }
        catch (FormatException)
        {
            return Refuse(key, "must be a colour such as \"#3a7bd5\"");
        }
    }

    /// <summary>
    /// The numbers are boxed one by one so that Activator finds the constructor taking that many
    /// floats. A wrong item is reported under its own key, such as position[1], and counts as 0 in
    /// the vector.
    /// </summary>
    object? BindVector(object value, Type type, string key)
    {
        var length = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        return value is TomlArray array && array.Count == length
            ? Activator.CreateInstance(type, [.. ((float[])BindArray(value, typeof(float), key)!).Cast<object>()])
            : Refuse(key, $"must be a list of {length} numbers");
    }

    object? BindArray(object value, Type itemType, string key)
    {
        if (value is not (TomlArray or TomlTableArray))
            return Refuse(key, "must be a list");

        var items = ((IEnumerable)value).Cast<object>().ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        // A refused item leaves the element type's default in its place, so the others keep their
        // index and are still checked.
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Bind(items[i], itemType, $"{key}[{i}]"), i);
        return array;
    }

    /// <summary>
    /// The property must be of a concrete dictionary type with a text key, since the type is
    /// created as it stands and its second type argument gives the kind of item. Refused entries
    /// are left out.
    /// </summary>
    IDictionary BindDictionary(TomlTable table, Type type, string key)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, value) in table)
            if (Bind(value, type.GenericTypeArguments[1], Join(key, name)) is { } item)
                dictionary[name] = item;
        return dictionary;
    }

    object BindRecord(TomlTable table, Type type, string key)
    {
        // Creation by reflection does not enforce required members, which is why missing keys are
        // looked for below. The count is kept to tell this record's problems from earlier ones.
        var (record, problemsBefore) = (Activator.CreateInstance(type)!, problems.Count);
        // A property without a public setter, such as a computed one, is not a key, and writing it
        // in a file is refused as unknown.
        var properties = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .ToDictionary(property => SnakeCase(property.Name));
        foreach (var name in table.Keys.Where(name => !properties.ContainsKey(name)))
            Refuse(Join(key, name), "is not a known key");

        // An optional key that is not given leaves the default that the record's own initializer
        // set.
        foreach (var (name, property) in properties)
            if (table.TryGetValue(name, out var value))
                BindProperty(record, property, value, Join(key, name));
            else if (property.IsDefined(typeof(RequiredMemberAttribute)))
                Refuse(Join(key, name), "is missing");

        // Compares with the count at the start, not with zero: if two faults were found elsewhere
        // and there are still two, this record is sound and its own check runs.
        if (problems.Count == problemsBefore && record is IChecked whole)
            foreach (var (name, reason) in whole.Problems())
                Refuse(Join(key, name), reason);
        return record;
    }

    void BindProperty(object record, PropertyInfo property, object written, string key)
    {
        if (Bind(written, property.PropertyType, key) is not { } value)
            return;

        property.SetValue(record, value);
        // Bounds on an array or a vector apply to each item or component, so one bad figure
        // refuses the property. The rules see only values that were bound.
        foreach (var rule in property.GetCustomAttributes<ValidationAttribute>())
            if (rule is RangeAttribute range ? !Within(range, value) : !rule.IsValid(value))
                Refuse(key, rule is RangeAttribute bounds ? $"must be from {bounds.Minimum} to {bounds.Maximum}" : rule.FormatErrorMessage("value"));
    }

    /// <summary>The attribute's own test would round a value to whole-number bounds.</summary>
    static bool Within(RangeAttribute range, object? value) => value switch
    {
        null => true,
        Array items => items.Cast<object>().All(item => Within(range, item)),
        Vector2 vector => Within(range, vector.X) && Within(range, vector.Y),
        Vector3 vector => Within(range, vector.AsVector2()) && Within(range, vector.Z),
        _ => Convert.ToSingle(value) is var number && number >= Convert.ToSingle(range.Minimum) && number <= Convert.ToSingle(range.Maximum),
    };

    /// <summary>
    /// Returns null so that a caller can note the problem and give up the value in one expression.
    /// </summary>
    object? Refuse(string key, string reason)
    {
        problems.Add($"{file}: {key}: {reason}");
        return null;
    }
}
