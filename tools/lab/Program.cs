/*
 * Runs the command named by the first word on the words after it, and exits with 0 for success, 1
 * for a false result or an error, and 2 for a wrong command line.
 */
using Ringway.Lab;

var commands = Discovery.All<ILabCommand>().OrderBy(command => command.Name).ToArray();
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("usage: lab.sh COMMAND [OPTIONS]");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

try
{
    // A command was matched, so args holds at least one word and the slice is valid, if perhaps
    // empty.
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nusage: lab.sh {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception error)
{
    Console.Error.WriteLine(ResourceException.Describe(error));
    return 1;
}
