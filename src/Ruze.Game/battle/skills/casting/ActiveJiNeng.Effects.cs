using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Looks;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Casting;

// What is seen and heard. Effects lie in the battle layer, so that they cover the pieces but not the floating numbers.
public abstract partial class ActiveJiNeng
{
    private readonly List<Node> effects = [];

    /// <summary>Some beasts fight with their fangs where a general would use the skill's usual look and sound.</summary>
    protected bool IsBeast => MyWuJiang.normalSkillEffects == "1";

    protected static void DimBoard()
    {
        Screen.JiNengBG.SetActive(true);
        Screen.JiNengBG.BringToFront();
    }

    /// <summary>Lifts the pieces above the dimmed board and above earlier effects, the last of them topmost.</summary>
    protected static void Spotlight(params IEnumerable<Chess> pieces)
    {
        foreach (var piece in pieces)
            piece.Node.BringToFront();
    }

    protected static void PlaySound(string name) => MusicManager.instance.playEffect(name);

    protected static Tween ShakeBoard(float seconds = 0.5f) =>
        Screen.StoryPlay.ShakePosition(seconds, strength: 20, vibrato: 100);

    /// <summary>An effect at a world position for so many seconds, even if the skill ends sooner.</summary>
    protected static Node Flash(string template, Vector2 position, float seconds) =>
        BattleEffects.Play(template, Screen.StoryPlay, position, seconds);

    /// <summary>An effect on a piece for so many seconds, even if the skill ends sooner.</summary>
    protected static Node Flash(string template, Chess carrier, float seconds) =>
        BattleEffects.Play(template, carrier.Node, carrier.Position, seconds);

    /// <summary>The direction from one point to another: degrees counter-clockwise from the right, 0 to 360.</summary>
    protected static float PointToAngle(Vector2 p1, Vector2 p2) =>
        (float.RadiansToDegrees(MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X)) + 360) % 360;

    /// <summary>The sound of this type of skill.</summary>
    protected void PlaySound() => PlaySound($"skill_{myJNC.Type}");

    /// <summary>The sound of a skill that beasts have too.</summary>
    protected string GetEffectSound() => IsBeast ? "tiger" : $"skill_{myJNC.Type}";

    /// <summary>An effect at a world position until the skill ends.</summary>
    protected Node Show(string template, Vector2 position) => Keep(ResourcesMgr.Spawn(template, Screen.StoryPlay, position));

    /// <summary>An effect on a piece until the skill ends.</summary>
    protected Node Show(string template, Chess carrier) => Keep(ResourcesMgr.Spawn(template, carrier.Node));

    /// <summary>The effect goes with the skill, however that ends.</summary>
    protected Node Keep(Node effect)
    {
        effects.Add(effect);
        return effect;
    }

    /// <summary>Lets a kept effect outlast the skill by so many seconds.</summary>
    protected void Linger(Node effect, float seconds)
    {
        effects.Remove(effect);
        effect.Destroy(seconds);
    }

    /// <summary>Degrees from the caster's view to the cell.</summary>
    protected float AngleTo(Map_Button cell) => PointToAngle(MyWuJiang.Position, cell.Position);

    /// <summary>An arrow flies from the caster; as it arrives the target flinches and the board is lit again.</summary>
    protected IEnumerator<Wait> Shoot(Chess target)
    {
        var shot = ResourcesMgr.Spawn(CommonLooks.Shot, MyWuJiang.Node);
        var arrow = shot[0].Rotated(AngleTo(target.MB));
        yield return Wait.For(arrow.MoveTo(target.MB.Position, 0.2f).Eased(Ease.InQuad));
        target.Shake();
        Screen.JiNengBG.SetActive(false);
        shot.Destroy(0.1f);
    }

    protected override void OnDisable() => effects.ForEach(effect => effect.Destroy());
}
