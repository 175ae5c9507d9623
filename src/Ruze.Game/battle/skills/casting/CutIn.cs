using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Looks;
using Ruze.Game.Battle.Scene;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>The caster's portrait and the skill's name, shown before a skill acts. Each half takes 0.9 s.</summary>
internal static class CutIn
{
    private static War_Panel Screen => War_Data.Instance.WP;

    /// <summary>The portrait flies in, the plate unrolls and the name is stamped on it.</summary>
    public static IEnumerator<Wait> Open(Chess caster, JiNengConfig skill)
    {
        Screen.LiHuiImage.ShowPortrait(caster.Icon);
        Screen.LiHuiImage.Node.SetActive(Screen.LiHuiImage.Sprite != null);
        Global_Data.Instance.SetText(Screen.LiHuiName, Global_Data.Instance.GetLanguage(skill.Name));
        Screen.LiHui.BringToFront();
        Screen.LiHui.SetActive(true);

        var backdrop = Screen.LiHuiBG;
        backdrop.Dissolve = 1;
        Tween.Float(backdrop, () => backdrop.Dissolve, value => backdrop.Dissolve = value, 0, 1).Eased(Ease.Linear);
        Screen.LiHuiImage.Node.LocalPosition = Chance.Visuals.Pick(War_Data.Instance.IconPos);
        Screen.LiHuiImage.Node.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.OutBack);
        yield return Wait.For(Screen.LiHuiNameBG.FillTo(1, 0.3f).Delayed(0.3f));

        var name = Screen.LiHuiName.Node;
        name.SetActive(true);
        yield return Wait.For(name.Scaled(2).ScaleTo(1, 0.3f).Eased(Ease.InQuart));
        BattleEffects.Play(CommonLooks.NameFlash, Screen.LiHui.Parent, name.Position - new Vector2(0, 2), 1);
    }

    /// <summary>It stays a moment to be read, shrinks away, and is put back as it was for the next skill.</summary>
    public static IEnumerator<Wait> Close()
    {
        yield return Wait.For(Screen.LiHui.ScaleTo(0, 0.2f).Delayed(0.7f));
        Screen.LiHuiNameBG.FillAmount = 0;
        Screen.LiHuiName.Node.SetActive(false);
        Screen.LiHui.Scaled(1).SetActive(false);
    }
}
