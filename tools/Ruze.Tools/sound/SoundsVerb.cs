/*
 * Builds the command that synthesises the sounds and writes them as Ogg files. Nothing is rendered
 * until the action runs; it then writes controls, events and skills, and last the two looped
 * pieces. A failure part way leaves the files already written in place.
 */
using System.CommandLine;

namespace Ruze.Tools.Sound;

internal sealed class SoundsVerb : IVerb
{
    // In decibels. The controls are heard at every tap, so they stay well below the battle's sounds.
    private const double ControlLevel = -24, EffectLevel = -18, MusicLevel = -23;

    public Command Build()
    {
        var command = new Command("sounds", "Synthesises the effects and the music into assets/music. Needs oggenc.");
        command.SetAction(_ =>
        {
            var skills = SkillSounds.ByType.Select(entry => ($"skill_{entry.Key}", entry.Value));
            // Controls go first with their own level, 6 dB under the rest, which is about half the
            // amplitude.
            int effects = WriteEffects(SoundEffects.Controls, ControlLevel)
                + WriteEffects(SoundEffects.Events.Concat(skills), EffectLevel);
            Write("map_intro", Mastering.Loop(TitleMusic.Perform(), MusicLevel));
            Write("main_clip2", Mastering.Loop(HubMusic.Perform(), MusicLevel));
            Console.WriteLine($"Made {effects} effects and both pieces of music.");
        });
        return command;
    }

    private static int WriteEffects(IEnumerable<(string Name, float[] Sound)> effects, double level)
    {
        int count = 0;
        foreach (var (name, sound) in effects)
        {
            Write(name, Mastering.Effect(sound, level));
            count++;
        }

        return count;
    }

    /// <summary>
    /// Params accepts one channel's samples or a whole array of channels.
    /// </summary>
    private static void Write(string name, params float[][] channels) =>
        OggFile.Write(AssetFile.Prepare($"music/{name}.ogg"), channels);
}
