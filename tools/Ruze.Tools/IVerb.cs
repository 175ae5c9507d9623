using System.CommandLine;

namespace Ruze.Tools;

/// <summary>One verb of the tools. Every implementation in this assembly is offered on the command line.</summary>
internal interface IVerb
{
    /// <summary>The verb's command. Its action prints a summary last and returns non-zero on a failure.</summary>
    Command Build();
}
