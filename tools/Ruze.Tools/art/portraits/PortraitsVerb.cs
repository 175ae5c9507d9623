/*
 * Provides the command that paints portraits and writes them as PNGs under assets. Build sets up
 * the arguments and picks the subjects, Paint makes the variants of one subject, and Save encodes
 * and writes a picture. Byte counts travel back up through the return values to the closing
 * message.
 */
using System.CommandLine;
using Ruze.Tools.Art.Portraits.Beasts;
using Ruze.Tools.Art.Portraits.Cast;
using SkiaSharp;

namespace Ruze.Tools.Art.Portraits;

internal sealed class PortraitsVerb : IVerb
{
    /// <summary>
    /// Membership here also decides who gets a card and a reward icon.
    /// </summary>
    private static readonly Subject[] Generals = [.. Shu.All, .. Wei.All, .. Wu.All, .. Qun.All];
    private static readonly Subject[] Everyone = [.. Generals, .. Supporting.All, .. Ranks.All, .. Beast.All];

    public Command Build()
    {
        var keys = new Argument<string[]>("keys") { Description = "Portrait keys; the whole cast when none is given." };
        // An unknown key is refused while parsing, so the action never has to deal with one.
        keys.AcceptOnlyFromAmong([.. Everyone.Select(subject => subject.Key)]);
        var command = new Command("portraits", "Paints the portraits and the generals' reward icons into assets/.") { keys };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(keys) ?? [];
            var subjects = Everyone.Where(subject => wanted.Length == 0 || wanted.Contains(subject.Key)).ToList();
            // Subjects are painted on several threads at once, so drawing code must not change
            // shared state. The sum waits for them all before the message is printed.
            var bytes = subjects.AsParallel().Sum(Paint);
            Console.WriteLine($"Painted {subjects.Count} subjects, {bytes / 1e6:F1} MB.");
        });
        return command;
    }

    private static long Paint(Subject subject)
    {
        var stem = Repo.PathTo("assets", "lihuibig", subject.Key);
        // The last argument caps the palette: 112 colours for the large figure, 80 for the smaller
        // one and 160 for the head.
        var bytes = Save(Variants.Figure(subject, 900), $"{stem}_B.png", 112)
            + Save(Variants.Figure(subject, 600), $"{stem}.png", 80)
            + Save(Variants.Head(subject), $"{stem}_h.png", 160);
        if (!Generals.Contains(subject))
            return bytes;

        var icon = Repo.PathTo("assets", "sprites", "UI_NEW", "DiaoLuo", $"{subject.Key}_d.png");
        return bytes + Save(Variants.Card(subject), $"{stem}_k.png", 128) + Save(Variants.RewardIcon(subject), icon, 160);
    }

    /// <summary>
    /// Takes ownership of the picture and disposes it. The folder is made if missing, and an
    /// existing file is overwritten.
    /// </summary>
    private static long Save(SKBitmap picture, string path, int colours)
    {
        using (picture)
        {
            var png = PalettePng.Encode(picture, colours);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
            return png.Length;
        }
    }
}
