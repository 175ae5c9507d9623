/*
 * Plays the introduction to a versus match and calls back when it is over. Play resets the nodes,
 * since an earlier run leaves them moved, hidden or faded, and then starts a chain of tweens: the
 * banners slide in, Clash drops and shakes the logo, and Decide sends one banner to the middle and
 * the other away. Each step starts from the completion of the one before, so a tween that doesn't
 * complete would keep the callback from running. The whole takes about 3.2 s.
 */
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>The two players' banners meet over the board, and the one who moves first takes the middle.</summary>
public sealed class VersusIntro : Component
{
    /// <summary>
    /// Height at which a banner waits out of sight, above the middle for the opponent and below it
    /// for the player.
    /// </summary>
    private const float OffScreen = 800;

    public Node Diren => Node.Child("Diren");

    public Node Mine => Node.Child("Mine");

    public Node VSLogo => Node.Child("VS");

    public Node XianShouTips => Node.Child("xianshou");

    private Image Dim => Node.Get<Image>();

    public static Node Build() => Kit.Cover(
        "PKKuang",
        Banner("Diren", Tone.Primary, "UI_7yue/Red"),
        Banner("Mine", Tone.Blue, "UI_7yue/Back"),
        Kit.Picture("VS", "Lettering/versus", 340, 340),
        Kit.Plate("xianshou", 1500, 380).Holding(Kit.Heading("Text", "", 220, Palette.Cream).Bold())).With<VersusIntro>();

    /// <summary>
    /// The callback runs after the cover is switched off, so what it starts is not hidden beneath
    /// it.
    /// </summary>
    public void Play(competitorData opponent, bool humanFirst, Action then)
    {
        Node.SetActive(true);
        Dim.Color = Color.Black.WithAlpha(0.5f);
        Prepare(Diren, opponent.name, opponent.icon, OffScreen);
        Prepare(Mine, Global_Data.Instance.Name, Global_Data.Instance.Icon, -OffScreen);
        VSLogo.Hidden().Scaled(2.5f).At(0, 0);
        // The plate has no width but already its final half height, so it opens sideways only.
        XianShouTips.Scale = new Vector2(0, 0.5f);
        XianShouTips.Get<Image>().Sprite = (humanFirst ? Tone.Blue : Tone.Primary).SpriteOf("plate");
        XianShouTips.Child<Label>("Text").Text = humanFirst ? "我方先手" : "敌方先手";

        Diren.LocalMoveYTo(350, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);
        // Both slides take the same time, so the end of this one stands for both.
        Mine.LocalMoveYTo(-320, 0.5f).Eased(Ease.OutBack).Delayed(0.5f).OnComplete(() => Clash(() => Decide(humanFirst, then)));
    }

    /// <summary>
    /// Rich text is off so that markup in a player's name shows as plain characters.
    /// </summary>
    private static Node Banner(string name, Tone tone, string rim) => Kit.Plate(name, 980, 230, tone).Holding(
        Kit.Picture("Rim", rim, 300, 300).At(-340, 0),
        Kit.Picture("Avatar", null, 236, 236).At(-340, 0),
        Kit.Heading("Text", "", 80, Palette.Cream).Sized(590, 120).OnOneLine().At(130, 0)
            .Styled<Label>(label => label.RichText = false));

    private static void Prepare(Node banner, string player, string avatar, float height)
    {
        banner.Child<Image>("Avatar").Sprite = Pictures.HeadOf(avatar);
        var name = banner.Child<Label>("Text");
        name.Text = player;
        name.FollowsScript = !competitorData.TypedName(player);
        // The banner is moved out of sight before it is switched on, so it doesn't flash where the
        // last run left it.
        banner.At(0, height).SetActive(true);
    }

    private void Clash(Action then)
    {
        // The logo appears at 2.5 times its size, as Play left it, and shrinks to normal as if it
        // fell on the board.
        VSLogo.SetActive(true);
        VSLogo.ScaleTo(1, 0.2f).OnComplete(() => VSLogo.ShakePosition(0.5f, strength: 50, vibrato: 900).OnComplete(then));
    }

    private void Decide(bool humanFirst, Action then)
    {
        VSLogo.SetActive(false);
        // The side that moves first goes to 0, and the other returns to the edge it came from.
        Mine.LocalMoveYTo(humanFirst ? 0 : -OffScreen, 0.5f);
        Diren.LocalMoveYTo(humanFirst ? OffScreen : 0, 0.5f).OnComplete(() =>
        {
            Mine.SetActive(false);
            Diren.SetActive(false);
        });
        // The delay equals the banners' travel, so the plate opens in the middle just as they
        // vanish. It needs no hiding of its own, because it goes with the cover.
        XianShouTips.ScaleTo(0.5f, 0.2f).Eased(Ease.OutBack).Delayed(0.5f).OnComplete(() =>
            Dim.FadeTo(0, 0.3f).Delayed(0.5f).OnComplete(() =>
            {
                Node.SetActive(false);
                then();
            }));
    }
}
