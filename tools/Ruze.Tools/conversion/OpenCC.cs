/*
 * Runs the external programs opencc and opencc_dict and hands their results back as arrays and
 * dictionaries. Both public methods work through files in a temporary folder that lives only for
 * one call, and start their program through Run, which turns a failing exit code into an
 * exception. Nothing is cached here, so each call with work to do starts a process.
 */
using System.Diagnostics;
using System.Text;

namespace Ruze.Tools.Conversion;

/// <summary>The converter between the scripts, run as the programs that it installs.</summary>
internal static class OpenCC
{
    private const string DictionaryFolder = "/usr/share/opencc";

    /// <summary>Each text converted on its own, by a configuration such as "s2tw".</summary>
    public static string[] Convert(string configuration, IReadOnlyList<string> texts)
    {
        if (texts.Count == 0)
            return [];

        return InFolder((input, output) =>
        {
            File.WriteAllLines(input, texts, new UTF8Encoding(false));
            Run("opencc", "-c", configuration, "-i", input, "-o", output);
            var converted = File.ReadAllLines(output);
            // Callers pair results with texts by position, so a differing count, as when a text
            // contains a line break, must fail rather than shift the pairs.
            return converted.Length == texts.Count ? converted
                : throw new InvalidDataException($"opencc gave {converted.Length} lines for {texts.Count}.");
        });
    }

    /// <summary>The entries of a dictionary of it, such as "STCharacters": a key and its candidates, the usual first.</summary>
    public static Dictionary<string, string[]> Dictionary(string name) => InFolder((_, output) =>
    {
        Run("opencc_dict", "-i", Path.Combine(DictionaryFolder, name + ".ocd2"), "-o", output, "-f", "ocd2", "-t", "text");
        // A line "key, tab, a b" becomes key with [a, b]. ToDictionary reads the lazy lines to the
        // end before InFolder deletes the file, and throws on a repeated key.
        return File.ReadLines(output)
            .Select(line => line.Split('\t'))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1].Split(' '));
    });

    private static T InFolder<T>(Func<string, string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("ruze-scripts-");
        try
        {
            return work(Path.Combine(folder.FullName, "in"), Path.Combine(folder.FullName, "out"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        // A program that is not installed makes Start throw Win32Exception, which ScriptsVerb
        // reports too.
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })
            ?? throw new InvalidDataException($"{program} did not start.");
        // Reading before waiting matters: a program blocked on a full error pipe would never exit.
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidDataException($"{program} failed: {errors.Trim()}");
    }
}
