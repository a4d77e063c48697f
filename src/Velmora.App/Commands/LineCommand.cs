using System.CommandLine;

namespace Velmora.App.Commands;

/// <summary>
/// A command of the velmora line in the game's own words: --help writes its help text, an option it
/// does not know is refused in one line. A command declares its options, adds them and says in
/// <see cref="Run"/> what it does with the line it was given.
/// </summary>
public abstract class LineCommand : Command
{
    private readonly Option<bool> _help = LineOptions.Flag("--help", "-h");
    private readonly string _helpText;

    protected LineCommand(string name, string helpText)
        : base(name)
    {
        _helpText = helpText;
        Add(_help);
        SetAction(Invoke);
    }

    /// <summary>The reason given for a word on the line that is none of this command's options.</summary>
    public virtual string UnknownOption(string word) => $"Unknown {Name} option '{word}'. Try velmora {Name} --help.";

    /// <summary>Does what the line asks once it is read without a fault; returns the exit code.</summary>
    protected abstract int Run(ParseResult line, TextWriter output, TextWriter error);

    private int Invoke(ParseResult line)
    {
        var output = line.InvocationConfiguration.Output;
        if (line.GetValue(_help))
        {
            output.WriteLine(_helpText);
            return 0;
        }

        return Run(line, output, line.InvocationConfiguration.Error);
    }
}
