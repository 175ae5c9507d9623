namespace Ruze.Tables;

/// <summary>What strengthening adds to a general. The client does not read it.</summary>
public sealed class HeroQiangHuaConfig : GameConfigDataBase
{
    public int Id;
    public float baseAttack, baseHp, endurance, force, intelligence, command, charm, speed, willpower;
}
