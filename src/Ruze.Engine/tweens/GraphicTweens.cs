/*
 * Builds tweens that read a graphic's colour, alpha or fill amount and write it back as they
 * progress.
 */
namespace Ruze.Engine.Tweens;

public static class GraphicTweens
{
    public static Tween ColorTo(this Graphic graphic, Color color, float duration) => new(graphic, duration, _ =>
    {
        // Read once, outside the step function, so each step blends from the same colour.
        var from = graphic.Color;
        return progress => graphic.Color = Color.Lerp(from, color, progress);
    });

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Float(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.Float(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);
}
