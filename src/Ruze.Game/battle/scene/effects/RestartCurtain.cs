using SkiaSharp;

namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>Covers a restart: a drop of ink falls onto blank paper, and its ripple opens on the fresh board.</summary>
public sealed class RestartCurtain : Component
{
    private Node Ripple => Node.Child("Ripple");

    private Sheet Paper => Node.Child<Sheet>("Paper");

    private Image Drop => Node.Child<Image>("Drop");

    public static Node Build(string name) => Kit.Group(
        name,
        new Node("Ripple").Sized(80, 80),
        Kit.Group("Paper").With<Sheet>(),
        Kit.Picture("Drop", "Battle/ink_drop")).With<RestartCurtain>();

    public void Play(Action whileCovered)
    {
        Node.SetActive(true);
        Ripple.SetScale(0);
        Paper.Color = Palette.Paper.WithAlpha(0);
        Drop.Color = Color.Black;
        Drop.Node.LocalPosition = new Vector2(0, 1000);

        Drop.Node.LocalMoveTo(Vector2.Zero, 0.8f);
        Drop.FadeTo(0, 0.8f).Eased(Ease.InExpo);
        Paper.FadeTo(1, 0.8f).OnComplete(() =>
        {
            // A set-up takes every cover off the screen, this one too.
            whileCovered();
            Node.SetActive(true);
            Ripple.ScaleTo(30, 1.5f).OnComplete(() => Node.SetActive(false));
        });
    }

    /// <summary>The paper, with a round hole as wide as the ripple.</summary>
    private sealed class Sheet : Graphic
    {
        protected override void Draw(in DrawContext context)
        {
            var ripple = Node.Parent!.Child("Ripple");
            float radius = ripple.Size.X / 2 * ripple.Scale.X;
            using var everything = new SKRoundRect(SKRect.Inflate(context.Bounds, Space.Width, Space.Width));
            using var rim = Disc(radius * 1.04f);
            using var hole = Disc(radius);
            context.Canvas.DrawRoundRectDifference(everything, hole, context.FillPaint(Color));
            context.Canvas.DrawRoundRectDifference(rim, hole, context.FillPaint(Palette.Ink));
        }

        private static SKRoundRect Disc(float radius) => new(new SKRect(-radius, -radius, radius, radius), radius);
    }
}
