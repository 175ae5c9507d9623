namespace Ruze.Game.Data;

/// <summary>One troop type that the player owns, as the server describes it.</summary>
public sealed class SoldierData : UnitData
{
    public SoldierData() => camp = 1;

    public SoldierData Init(JsonNode data)
    {
        ReadCommon(data, "soldierId");
        return this;
    }
}
