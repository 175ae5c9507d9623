using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>What the running biography battle would earn if it were won now.</summary>
internal static class BiographyStars
{
    /// <summary>One for the win, one for speed and one for losing no general.</summary>
    public static int Count => 1 + (IsInTime ? 1 : 0) + (LostNobody ? 1 : 0);

    public static bool LostNobody => War_Panel.HumanGenerals.Count() >= War.ShangZhenList.Count;

    private static bool IsInTime => War.RoundIndexLieZhuan >= War.ThreeStar[0];

    private static War_Data War => War_Data.Instance;
}
