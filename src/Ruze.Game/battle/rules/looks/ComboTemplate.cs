namespace Ruze.Game.Battle.Rules.Looks;

public static class ComboTemplate
{
    /// <summary>The chain banner: its lettering, and the number to the right of it.</summary>
    public static Node Build() => Kit.Picture("Combo", "Lettering/combo")
        .Holding(Kit.Picture("Number", "UI_NEW/doubleRuze/2").At(190, 10))
        .Untouchable().With<Combo>();
}
