namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>A level that the server has opened, and what the player has won in it.</summary>
internal sealed record LevelProgress(int Level, int Stars, bool GoalMet)
{
    public static LevelProgress Read(JsonNode entry)
    {
        int stars = entry.Int("score", 0);
        return new LevelProgress(entry.Int("level"), stars, stars > 0 && entry["extTarget"] != null);
    }
}
