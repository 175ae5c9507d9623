using static Ruze.Game.Ui.Hub.Versus.competitorData;

namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>One general of a line-up in the versus lists.</summary>
public sealed class generalData(JsonNode data)
{
    /// <summary>Empty for an empty slot.</summary>
    public readonly string generalId = data["generalId"].AsText();

    public readonly string position = data["position"].AsText();
    public readonly int level = WholeNumber(data["level"].AsText());
    public readonly int quality = WholeNumber(data["quality"].AsText());
    public readonly int curSkillLevel = WholeNumber(data["curSkillLevel"].AsText());
    public readonly int count = WholeNumber(data["count"].AsText());
}
