namespace Ringway.Lab;

/// <summary>Finds the lab's commands, picture sets and checks, so that adding one touches no other file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
