namespace Ruze.Game.Battle.Rules.Looks;

public static class BattleEffects
{
    /// <summary>Shows an effect at a world position for so many seconds; without a parent, above the canvas.</summary>
    public static Node Play(string template, Node? parent, Vector2 position, float seconds)
    {
        var effect = ResourcesMgr.Spawn(template, parent, position);
        effect.Destroy(seconds);
        return effect;
    }

    /// <summary>Turns the node without end, once round in so many seconds.</summary>
    public static Node Spin(this Node node, float seconds)
    {
        node.RotateTo(-360, seconds).Relative().Eased(Ease.Linear).Looped(Tween.Endless);
        return node;
    }

    /// <summary>Lets the node spring from that scale to its full size.</summary>
    public static Node PoppingIn(this Node node, float fromScale)
    {
        node.Scaled(fromScale).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        return node;
    }
}
