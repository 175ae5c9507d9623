namespace Ruze.Game.Battle.Scene.Tutorial;

/// <summary>
/// Runs the battle's tutorials. A script is the rows of one node of <see cref="NewbieConfig"/>, shown one at a time on the
/// mask; the row that is showing decides whether a tap on the mask leads on, or only the deed that it asks for.
/// </summary>
public sealed class WarPanelNewbieSolver(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private readonly StoryScript story = new(warPanel);
    private readonly BiographyScript biography = new(warPanel);

    /// <summary>Starts the script of the story level, if it has one and has never been won.</summary>
    public void isNewHand() => story.Start();

    /// <summary>Shows the step at which a biography's script stands, as a dialogue whatever its kind.</summary>
    public void ShowCard() => biography.Start();

    /// <param name="TouchNext">The player has done what the step asks; false for a mere tap on the mask.</param>
    public void onNewBie(bool TouchNext)
    {
        MusicManager.Touch();
        MusicManager.instance.HelpStop();
        if (StoryScript.IsRunning)
            story.Advance(TouchNext);
        else if (War_Panel.InBiographyTutorial)
            biography.Advance(TouchNext);
    }
}
