using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Scene.Results;

/// <summary>The head of a result screen: the lettering of a win or a loss, the stars and the seal of a perfect result.</summary>
public sealed class ResultBanner : Component
{
    /// <summary>The stars' places, in world units, decide where the middle of the screen's sheet lies.</summary>
    public const float CenterX = 1.7f * Space.CanvasUnitsPerWorldUnit;

    private const int MostStars = 3;

    /// <summary>The heights of the lettering: a loss without stars drops into the space that they would take.</summary>
    private const float LetteringY = 280, StarlessLossY = 250;

    private Node Win => Node.Child("Win_Quan");

    private Node Lose => Node.Child("Lose_Quan");

    private Node WanMei => Node.Child("WanMei");

    private Node AllStar => Node.Child("AllStar");

    /// <summary>Fills the screen. Children: "Win_Quan" (with "WanMei"), "Lose_Quan", "StarPlaces", "AllStar".</summary>
    public static Node Build() => Kit.Group("Banner",
            Kit.Picture("Win_Quan", "Lettering/victory").At(CenterX, LetteringY).Hidden().Holding(PerfectSeal().At(370, -20)),
            Kit.Picture("Lose_Quan", "Lettering/defeat").At(CenterX, StarlessLossY).Hidden(),
            Stars("StarPlaces", lit: false),
            Stars("AllStar", lit: true))
        .With<ResultBanner>();

    /// <param name="stars">0 for a mode that has none.</param>
    /// <param name="isPerfect">Stamps the seal once the lettering stands.</param>
    public void ShowWin(int stars, bool isPerfect = false)
    {
        Show(won: true, stars).OnComplete(() =>
        {
            if (isPerfect)
                Stamp();
        });
        foreach (var (index, star) in AllStar.Children.Index())
        {
            star.SetActive(index < stars);
            if (index < stars)
                star.PopIn(0.3f).Delayed(0.5f + (0.2f * index)).OnComplete(() => Sparkle(index));
        }
    }

    /// <param name="starred">The mode gives stars: its three places stand empty under the lettering, so that the
    /// player reads how the level is scored rather than a bare gap.</param>
    public void ShowLoss(bool starred = false)
    {
        Show(won: false, stars: 0);
        Node.Child("StarPlaces").SetActive(starred);
        Lose.AnchoredPosition = Lose.AnchoredPosition with { Y = starred ? LetteringY : StarlessLossY };
    }

    /// <summary>Presses the seal of a perfect result beside the lettering of a win.</summary>
    public void Stamp(float fromScale = 4, float toScale = 1.5f, float seconds = 0.2f)
    {
        WanMei.SetActive(true);
        WanMei.SetScale(fromScale);
        WanMei.ScaleTo(toScale, seconds).OnComplete(() => MusicManager.instance.playEffect("fang"));
    }

    protected override void OnDisable() => Node.KillFiniteTweensBelow();

    private static Vector2 StarPlace(int index) => new((2.2f * index) - 0.5f, 2);

    private static Node Stars(string name, bool lit) => new Node(name, Enumerable.Range(0, MostStars).Select(index =>
    {
        var place = Space.WorldToCanvas(StarPlace(index));
        return Kit.Star($"Star{index}", lit, 112).At(place.X, place.Y);
    })).Hidden();

    private static Node PerfectSeal() =>
        Kit.Picture("WanMei", "Kit/seal_primary", 112, 112).Rotated(12).Hidden().Holding(Kit.LightText("Text", "完美", 36));

    private Tween Show(bool won, int stars)
    {
        Node.KillFiniteTweensBelow();
        Win.SetActive(won);
        Lose.SetActive(!won);
        WanMei.SetActive(false);
        AllStar.SetActive(stars > 0);
        Node.Child("StarPlaces").SetActive(stars > 0);
        return (won ? Win : Lose).Get<Image>().Unroll(1);
    }

    /// <summary>Under the banner, so that a pop-up above the screen covers the sparks too.</summary>
    private void Sparkle(int star) => ResourcesMgr.Spawn(StarTemplate.Path, Node, StarPlace(star)).Destroy(1);
}
