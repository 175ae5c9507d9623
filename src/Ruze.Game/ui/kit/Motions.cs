namespace Ruze.Game.Ui;

/// <summary>Small movements that many screens share.</summary>
public static class Motions
{
    extension(Node node)
    {
        /// <summary>Swells to twice its size and back for ever, as the pointing hand does.</summary>
        public Tween Pulse() => node.ScaleTo(2, 0.5f).Looped(Tween.Endless, LoopType.Yoyo);

        /// <summary>Grows from nothing to its own size.</summary>
        public Tween PopIn(float duration, Ease ease = Ease.OutBack)
        {
            node.KillTweens();
            node.SetScale(0);
            return node.ScaleTo(1, duration).Eased(ease);
        }

        /// <summary>Fades in with all that it holds, slowly at first.</summary>
        public Tween Emerge(float duration)
        {
            node.KillTweens();
            node.Opacity = 0;
            return node.OpacityTo(1, duration).Eased(Ease.InExpo);
        }
    }

    /// <summary>Uncovers the image the way that its fill runs.</summary>
    public static Tween Unroll(this Image image, float duration)
    {
        image.Node.KillTweens();
        image.FillAmount = 0;
        return image.FillTo(1, duration);
    }
}
