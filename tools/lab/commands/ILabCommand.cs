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
