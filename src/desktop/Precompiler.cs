using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringway.Desktop;

/// <summary>
/// Compiles code ahead of its first call, on a core that would idle during the start-up screens. That shortens
/// the way into a flight, and spares the flight a hitch at each first touchdown, crash or open panel.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Works through the assemblies of these types, in this order.</summary>
    public static void Start(params Type[] samples)
    {
        if (Environment.ProcessorCount > 2)
            new Thread(() => Compile(samples.SelectMany(sample => sample.Assembly.GetTypes()))) { IsBackground = true }.Start();
    }

    static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.ContainsGenericParameters && !IsRecordBoilerplate(method) && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct"
            || (method.IsSpecialName && method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
