namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>The anger gauge: a picture filled from the bottom, whose upper edge is a travelling wave.</summary>
public sealed class PixelBoDong : Component
{
    private static readonly Pixel Cleared = new(1, 1, 1, 0);

    /// <summary>The level, from 0 to 1. It may be set at any time.</summary>
    public float HPrecent;

    private int m_CurSwingValue;
    private Pixel[] m_PixelsBase = [];
    private Pixel[] m_PixelsDrawLine = [];
    private Tween? m_CurTween;

    public TextureView CurRawImage { get; private set; } = null!;

    /// <summary>Seconds of one loop. The level rises from nothing during the first.</summary>
    public float AnimTime { get; set; } = 3;

    public Sprite? ShowTexture { get; set; }

    /// <summary>The wave's amplitude, as a share of the height.</summary>
    public float CurSwingPrecent { get; set; }

    /// <summary>Radians from one column of pixels to the next.</summary>
    public float CurSwingCycle { get; set; }

    /// <summary>Radians that the wave travels in one loop, as a share of the width. At 0 it stands still.</summary>
    public float CurXiangWei { get; set; }

    public void DrawBoDong()
    {
        m_CurTween?.Kill();
        m_CurTween = null;
        if (ShowTexture is null)
            return;

        var picture = CurRawImage.Texture = Texture.CopyOf(ShowTexture);
        CurRawImage.SetNativeSize();
        m_CurSwingValue = Nearest(CurSwingPrecent * picture.Height);
        m_PixelsBase = picture.GetPixels();
        m_PixelsDrawLine = new Pixel[m_PixelsBase.Length];
        Draw(picture, loops: 0);
        m_CurTween = new Tween(this, AnimTime, _ => loops => Draw(picture, loops))
            .Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Incremental);
    }

    protected override void OnCreate() => InitData();

    protected override void OnStart() => DrawBoDong();

    private static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private void InitData()
    {
        CurRawImage = Node.Get<TextureView>();
        HPrecent = Math.Clamp(HPrecent, 0, 1);
        CurSwingPrecent = Math.Clamp(CurSwingPrecent, 0, 1);
        CurXiangWei = Math.Clamp(CurXiangWei, 0, 1);
    }

    private void Draw(Texture picture, float loops)
    {
        // The battle screen is kept for the whole run, and the tween with it.
        if (!IsActive)
            return;

        var (width, height) = (picture.Width, picture.Height);
        float phase = loops * CurXiangWei * width;
        int level = Nearest(HPrecent * Math.Min(loops, 1) * height);
        m_PixelsBase.CopyTo(m_PixelsDrawLine, 0);
        for (int column = 0; column < width; column++)
        {
            int crest = Nearest(MathF.Sin((CurSwingCycle * column) - phase) * m_CurSwingValue);
            for (int row = Math.Clamp(level + crest, 0, height - 1); row < height; row++)
                m_PixelsDrawLine[column + (row * width)] = Cleared;
        }

        picture.SetPixels(m_PixelsDrawLine);
    }
}
