using System.Diagnostics;
using System.Text;
using Ruze.Tables;

namespace Ruze.Tools.Writing;

/// <summary>One maker's rows of LanguageConfig. Written in the traditional script; OpenCC simplifies them.</summary>
/// <param name="prefix">What all their keys begin with.</param>
internal sealed class TextBook(string prefix)
{
    private readonly OrderedDictionary<string, string> keysByText = [];

    /// <summary>Returns the text's key, which is an earlier one if the text is already there.</summary>
    /// <param name="longest">What the screen has room for, in each '|' item.</param>
    public string Add(string key, string text, int longest)
    {
        if (text.Split('|').Any(item => item.Length > longest || item == ""))
            throw new InvalidDataException($"{prefix}{key} should have 1 to {longest} characters: \"{text}\"");

        keysByText.TryAdd(text, prefix + key);
        return keysByText[text];
    }

    public IEnumerable<LanguageConfig> Rows() => keysByText.Zip(
        Simplified(keysByText.Keys),
        (entry, simplified) => new LanguageConfig { Id = entry.Value, Fanti = entry.Key, Jianti = simplified });

    private static string[] Simplified(IEnumerable<string> texts)
    {
        var folder = Directory.CreateTempSubdirectory("ruze-texts-");
        try
        {
            string input = Path.Combine(folder.FullName, "traditional"), output = Path.Combine(folder.FullName, "simplified");
            File.WriteAllLines(input, texts, new UTF8Encoding(false));
            using var converter = Process.Start("opencc", ["-c", "tw2s", "-i", input, "-o", output]);
            converter.WaitForExit();
            return converter.ExitCode == 0 ? File.ReadAllLines(output) : throw new InvalidDataException("opencc failed.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
