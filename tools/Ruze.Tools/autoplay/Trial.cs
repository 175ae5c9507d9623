using Ruze.Harness.Bot;
using Ruze.Tables;
using Ruze.Tools.Books;

namespace Ruze.Tools.Autoplay;

/// <summary>One biography battle, with the stars and the goal as the server has noted them.</summary>
internal sealed record Trial(LieZhuanConfig Level, Army Army, BattleReport Report, int Stars, bool GoalMet)
{
    public bool Won => Report.Won;
}
