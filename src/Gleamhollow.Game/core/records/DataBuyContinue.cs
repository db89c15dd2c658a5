namespace Omvik;

/// <summary>The offers for the first, second, third ... continue after one kind of loss.</summary>
[PackagedRecord("DataBuyContinue", IsList = true)]
public class DataBuyContinues
{
    public string? Name;
    public List<DataBuyContinue>? dataBuyContinues;
}

/// <summary>One offer to go on with a lost level. The bonuses are seconds.</summary>
public class DataBuyContinue
{
    public int costCoin;
    public int timeBonusByCoin;
    public int timeBonusByADS;
    public List<Reward>? BoosterByADS;
    public List<Reward>? BoosterByCoin;
}
