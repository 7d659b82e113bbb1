using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringway.Lab;

/// <summary>The game carries some values from scene to scene in static fields. This puts them back as a new process has them.</summary>
static class GameStatics
{
    static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(KxGameManager).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value);
    }
}
