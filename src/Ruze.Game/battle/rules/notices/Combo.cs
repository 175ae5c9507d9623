/*
 * Shows a banner for a chain of jumps and lets it go again. ShowComb makes it opaque and restarts
 * the timer; OnUpdate then lowers the dissolve while time remains, and the opacity afterwards.
 * Paint keeps aa equal to the opacity of both images, so a change of opacity belongs there.
 */
namespace Ruze.Game.Battle.Rules;

/// <summary>The banner that counts the jumps of a chain, and cheers the long ones.</summary>
public sealed class Combo : Component
{
    private const float StaySeconds = 1.5f;
    private const float ChangePerSecond = 3;
    /// <summary>
    /// A count of 10 still has its own sprite; from 11 on the sprite is the one named max.
    /// </summary>
    private const int HighestNumber = 10;
    private const float LargestGlow = 200;

    private static readonly Color GlowColor = new(0.019607844f, 0, 0);

    private static readonly Dictionary<int, (string Sound, float Glow)> Cheers = new()
    {
        [3] = ("威风", 170),
        [5] = ("英雄", 180),
        [7] = ("霸王", 190),
        [9] = ("战神无双", LargestGlow),
    };

    /// <summary>The lettering and the number beside it.</summary>
    public Image myUI = null!, NumUI = null!;

    /// <summary>Seconds until the banner begins to fade.</summary>
    public float ShowTime;

    /// <summary>The banner's opacity.</summary>
    public float aa;

    public void ShowComb(int Num, Chess junpChess)
    {
        Node.SetActive(true);
        ShowTime = StaySeconds;
        // Tested before Paint sets aa to 1. A hidden banner starts fully dissolved and loses 3 a
        // second, so it is whole after a third of a second; one still visible doesn't dissolve in
        // again.
        if (aa <= 0)
            myUI.Dissolve = 1;
        Paint(1);
        NumUI.ShowSprite($"UI_NEW/doubleRuze/{(Num <= HighestNumber ? Num : "max")}");
        if (War_Data.Instance.IsTwoSided)
            Cheer(Num, junpChess);
        NumUI.Node.ShakeScale(0.2f, strength: 10);
    }

    public void Close()
    {
        ShowTime = 0;
        Paint(0);
    }

    protected override void OnCreate()
    {
        myUI = Node.Get<Image>();
        NumUI = Node[0].Get<Image>();
        Close();
    }

    protected override void OnUpdate()
    {
        ShowTime = Math.Max(0, ShowTime - Clock.Delta);
        float change = ChangePerSecond * Clock.Delta;
        if (ShowTime > 0)
            myUI.Dissolve -= change;
        else
            Paint(Math.Max(0, aa - change));
    }

    private static void Cheer(int jumps, Chess piece)
    {
        // The count must match exactly: 3 cheers, 4 does not. Without a ComboEffect the comparison
        // with null is false, so nothing plays.
        if (piece.ComboEffect?.Node.Size.X < LargestGlow && Cheers.TryGetValue(jumps, out var cheer))
        {
            MusicManager.instance.playEffect(cheer.Sound);
            piece.ShowGlow(cheer.Glow, GlowColor);
        }
    }

    private void Paint(float opacity)
    {
        aa = opacity;
        myUI.Color = NumUI.Color = Color.White.WithAlpha(opacity);
    }
}
