/*
 * Parses the arguments into a root command whose action builds the options and calls the play
 * delegate, so the whole game runs inside Invoke. The custom parsers turn a bad value into a parse
 * error, which ends the run with code 2 before play is called. A StartupException that escapes
 * play becomes one line on the error writer and code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ruze.Game.Net;

namespace Ruze.Desktop.Startup;

/// <summary>Turns the arguments into <see cref="LaunchOptions"/>, and a failure to start into one line.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        var parsed = Describe(play).Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"ruze: {first.Message} Use --help to see the options.");
            return BadUsage;
        }

        try
        {
            // With the library's own handler off, a StartupException reaches the catch below and
            // other exceptions leave this method unhandled.
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            // A message may be taken over from another exception and span several lines, so its
            // breaks become spaces.
            errors.WriteLine($"ruze: {refusal.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }
    }

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game, the preferences and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
            CustomParser = ParseFolder,
        };
        // Left out, this yields null, and the game turns to the serverUrl setting and then to the
        // built-in server.
        var server = new Option<string?>("--server")
        {
            Description = "Play on this server instead of the built-in one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var dev = new Option<bool>("--dev") { Description = "Use the developer's profile." };
        var software = new Option<bool>("--software") { Description = "Draw without the graphics card." };

        var command = new RootCommand("Ruze, a turn-based tactics game.") { dataFolder, server, dev, software };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(dataFolder), parsed.GetValue(server), parsed.GetValue(dev), parsed.GetValue(software))));
        return command;
    }

    private static string? ParseFolder(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // A leading double dash is refused, so that a mistyped option, as in "--data-dir
        // --sofware", gives an error and not a folder of that name.
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--"))
            return Path.GetFullPath(text);

        result.AddError("--data-dir needs the name of a folder.");
        return null;
    }

    private static string? ParseServer(ArgumentResult result)
    {
        if (WebAddress.AsBase(result.Tokens[0].Value) is { } url)
            return url;

        result.AddError("--server needs an address such as http://example.org:8080.");
        return null;
    }
}
